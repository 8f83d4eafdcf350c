namespace Farhold.Engine.Ui;

/// <summary>Hides whatever of the object's descendants lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class ClipMask : Widget
{
    public float CornerRadius { get; set; }
}
