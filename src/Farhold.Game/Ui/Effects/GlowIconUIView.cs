namespace Farhold.Game.Ui.Effects;

/// <summary>The glow behind an icon, in a colour chosen by id.</summary>
public sealed class GlowIconUIView : Component
{
    public IReadOnlyList<IconColor> iconColors { get; init; } = [];

    public required Image glow { get; init; }

    /// <summary>An unknown id leaves the colour as it is.</summary>
    public void SetGlow(int id) => glow.Color = iconColors.FirstOrDefault(entry => entry.id == id)?.color ?? glow.Color;

    /// <summary>The colour of one id.</summary>
    public sealed record IconColor(int id, Color color);
}
