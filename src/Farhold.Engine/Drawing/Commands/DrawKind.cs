namespace Farhold.Engine.Drawing.Commands;

/// <summary>What a <see cref="DrawCommand"/> does.</summary>
internal enum DrawKind
{
    Image,
    Fill,
    Frame,
    Line,
    Letters,
    LetterOutlines,
    Clip,
    WedgeClip,
    EndClip,
}
