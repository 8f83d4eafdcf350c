namespace Farhold.Game.Core.Saving;

/// <summary>
/// Puts a record on the closed list of types that the save may hold, alone or as a <see cref="List{T}"/>.
/// The records that it contains need no mark.
/// </summary>
/// <param name="name">What saves call the type. It must never change, whatever becomes of the class's name.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveTypeAttribute(string name) : Attribute
{
    public string Name => name;
}
