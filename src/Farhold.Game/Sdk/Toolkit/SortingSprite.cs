using Farhold.Engine.Drawing;

namespace Farhold.Game.Sdk.Toolkit;

/// <summary>Sorts a sprite by where it is on the screen: further up and to the right is further in front.</summary>
public sealed class SortingSprite : Component
{
    /// <summary>Reverses the order.</summary>
    public bool flip;

    private SpriteRenderer? spr;

    protected override void OnCreated() => spr = Owner.Get<SpriteRenderer>();

    protected override void OnLateUpdate()
    {
        if (spr is null || Camera.Main is not { } cam)
        {
            return;
        }

        var onScreen = cam.WorldToScreen(Transform.Position);
        var order = (int)onScreen.X + (int)onScreen.Y;
        spr.SortingOrder = flip ? (int)App.ScreenSize.Y - order : order;
    }
}
