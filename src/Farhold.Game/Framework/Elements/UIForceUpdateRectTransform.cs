namespace Farhold.Game.Framework.Elements;

/// <summary>Lays out its object, text and children included, at the start and on request, ahead of the frame's pass.</summary>
public sealed class UIForceUpdateRectTransform : Component
{
    public void Rebuild() => (Transform as RectTransform)?.RebuildLayout();

    protected override void OnStarted() => Rebuild();
}
