using Farhold.Engine.Drawing;

namespace Farhold.Game.Framework.Colouring;

/// <summary>Tells the material of the raw image on its object which colour's areas to highlight.</summary>
public sealed class SetColorIdForMaterial : Component
{
    /// <summary>The material's property; it holds the id as a fraction of 255.</summary>
    public const string ColorIdToDraw = "_ColorIdToDraw";

    private Material mat = null!;

    /// <summary>From 0 to 255.</summary>
    public int ColorId { get; set; }

    protected override void OnCreated() => mat = Owner.Require<RawImage>().Material;

    protected override void OnUpdate() => mat.SetFloat(ColorIdToDraw, ColorId / 255f);
}
