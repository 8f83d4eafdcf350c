namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Keeps its rectangle under the pointer. It must be anchored to the bottom left corner.</summary>
public sealed class HandFollowCursor : Widget
{
    /// <summary>A rectangle that covers the screen.</summary>
    public required RectTransform Reference { get; init; }

    protected override void OnUpdate() =>
        RectTransform.AnchoredPosition = App.Input.PointerPosition / App.ScreenSize * Reference.Size;
}
