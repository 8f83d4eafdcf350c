namespace Farhold.Game.Framework.Elements;

/// <summary>A gradient that replaces the colour of its graphic, where the plain one multiplies it.</summary>
public sealed class PellumUIGradient : Gradient
{
    public override void ModifyMesh(Span<Vertex> vertices)
    {
        if (!Enabled)
        {
            return;
        }

        foreach (ref var vertex in vertices)
        {
            var argb = ColorAt(vertex.Position).ToArgb();
            vertex.Color = Color.Rgb(argb).WithAlpha((argb >> 24) / 255f);
        }
    }
}
