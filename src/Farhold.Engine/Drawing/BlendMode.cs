namespace Farhold.Engine.Drawing;

/// <summary>How what is drawn combines with what lies behind it: by covering it, or by adding light to it.</summary>
public enum BlendMode
{
    Normal,
    Additive,
}
