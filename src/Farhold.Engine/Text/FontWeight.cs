namespace Farhold.Engine.Text;

/// <summary>The faces of the game's typeface, lightest first.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
