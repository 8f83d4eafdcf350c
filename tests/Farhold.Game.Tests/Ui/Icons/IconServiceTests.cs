/*
 * Checks how the icon service fills images with sprites that load over several frames, and how it
 * writes an item's icon into a text. The game starts with three small pictures in two sprite
 * folders and a catalogue of three items, of which item 1 alone names an icon. Tests ask for
 * sprites, step the host so that the loads can finish, and then read the sprite's name and the
 * rendered alpha. Errors are collected by the host and compared as text.
 */
using Farhold.Game.Core;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Tests.Ui.Icons;

public sealed class IconServiceTests : IDisposable
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""";

    private readonly GameServices game = GameServices.Start(
        new HeadlessOptions
        {
            ContentFiles = new Dictionary<string, string?>
            {
                ["Sprites/icons/slow.svg"] = Picture,
                ["Sprites/icons/other.svg"] = Picture,
                ["Sprites/SpriteTMPAtlas/quick.svg"] = Picture,
            },
        },
        start: null,
        (Constants.ConfigNames.Items,
            """{ "items": [{ "resource_id": 0 }, { "resource_id": 1, "icon": "quick" }, { "resource_id": 2 }] }"""));

    private IIconService Icons => game.Get<IIconService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ImagesStayHiddenUntilOneLoadServesThemAllAndThenTheIconIsAtHand()
    {
        var loads = 0;
        game.Get<ISpriteLoadManager>().OnSpriteLoaded += _ => loads++;
        Image[] images = [NewImage(), NewImage(), NewImage()];
        Array.ForEach(images, image => Icons.SetSpriteAsync(image, "slow"));
        Assert.All(images, image => Assert.Equal(0f, image.RenderedAlpha));

        // An image destroyed while it waits must not keep the others from getting the sprite.
        images[2].Owner.DestroyNow();
        game.Host.StepSeconds(0.2);
        var late = NewImage();
        // Asked for after the load, with no step before the check, so the sprite must be set
        // within the call and without a second load.
        Icons.SetSpriteAsync(late, "slow");

        Assert.All([images[0], images[1], late], image => Assert.Equal(("slow", 1f), (image.Sprite?.Name, image.RenderedAlpha)));
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData("quick", "quick")]
    [InlineData("other", "other")]
    [InlineData("", "slow")]
    public void TheNewestRequestWithANameWins(string second, string shown)
    {
        var (image, rival) = (NewImage(), NewImage());
        // The rival starts the load of "other" before "slow" is asked for, so the older request of
        // the image may well finish last and must not overwrite the newer one.
        Icons.SetSpriteAsync(rival, "other");
        Icons.SetSpriteAsync(image, "slow");
        // An empty name does not cancel the request before it, so "slow" is still shown.
        Icons.SetSpriteAsync(image, second);
        game.Host.StepSeconds(0.2);

        Assert.Equal((shown, 1f), (image.Sprite?.Name, image.RenderedAlpha));
    }

    [Fact]
    public void AMissingResourceIsAnErrorAtEveryAttempt()
    {
        // The second round expects the same two errors, so a failed load is not remembered as
        // done.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Icons.SetSpriteAsync(NewImage(), "absent");
            game.Get<IPrefabLoadManager>().LoadPrefabAssetAsync("Props/absent");
            game.Host.Step(2);
            // The last word of an error is the resource's name, which is enough to tell the
            // sprite's error from the prefab's.
            Assert.Equal(["absent", "Props/absent"], game.Host.TakeErrors().Select(error => error.Split(' ')[^1]));
        }
    }

    [Fact]
    public void ARequestWithoutAnImageIsAnErrorAndNoMore()
    {
        Icons.SetSpriteAsync(null!, "quick");

        Assert.Equal(["SpriteManager.SetSprite(): image = NULL!"], game.Host.TakeErrors());
    }

    /// <summary>
    /// Item 1 has an icon and gives a sprite tag. Item 2 has none and 401 is not in the catalogue,
    /// so both fall back to the id in brackets.
    /// </summary>
    [Theory]
    [InlineData(1, """<sprite="SpriteTMPAtlas" name="quick"/>""")]
    [InlineData(2, "[2]")]
    [InlineData(401, "[401]")]
    public void AnItemInATextIsItsIconOrElseItsId(int itemId, string expected) =>
        Assert.Equal(expected, Icons.GetTextIcon(itemId));

    private static Image NewImage() => Widgets.Image(sprite: null).Spawn().Require<Image>();
}
