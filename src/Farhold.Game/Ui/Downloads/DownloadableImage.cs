using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Downloads;

/// <summary>Hides the image of its object until a labelled sprite has arrived. If that fails, the image keeps its own.</summary>
public sealed class DownloadableImage(string imageRef) : Component
{
    protected override void OnCreated()
    {
        var image = Owner.Require<Image>();
        image.Enabled = false;
        var load = App.Assets.Load(imageRef, Sprite.Load);
        load.Completed += () =>
        {
            if (image.IsAlive())
            {
                image.Sprite = load.Result ?? image.Sprite;
                image.Enabled = true;
            }
        };
    }
}
