/*
 * Covers the data and the feedback of colouring: shrinking an area's pixel list, passing a colour
 * id to the material, raising the chosen palette button and praising a rising rate. The first test
 * works on plain data, and the others show components through SmallScene and advance Host, because
 * movement and the praise's end take time.
 */
using Farhold.Game.Core.Observing;
using Farhold.Game.Framework.Colouring;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Colouring;

public sealed class ColouringTests() : SmallScene(new() { ContentFolder = ShippedContent.Folder })
{
    [Fact]
    public void ShrinkingMergesPixelsAndGrowingIsRefused()
    {
        // A coordinate is y * width + x. The first four form a 2 by 2 block that halves to pixel
        // 0, and (7, 5) becomes (3, 2), which is 2 * 1024 + 3.
        var area = new ArreaInfo { Coords = [0, 1, 2048, 2049, 5 * 2048 + 7] };
        var picture = new ArreaList { Arreas = [area] };

        Assert.Throws<ArgumentOutOfRangeException>(() => picture.Resize(2048, 2048, 4096, 4096));
        picture.Resize(2048, 2048, 1024, 1024);

        Assert.Equal([0, 2 * 1024 + 3], area.Coords.Order());
    }

    [Fact]
    public void TheMaterialFollowsTheColourId()
    {
        Show(Box().With(new RawImage(), out var image).With(new SetColorIdForMaterial(), out var highlight));

        highlight.ColorId = 51;
        Host.Step();

        // 51 / 255 = 0.2.
        Assert.Equal(0.2f, image.Material.GetFloat("_ColorIdToDraw"));
    }

    [Fact]
    public void OnlyTheColourClickedLastIsRaised()
    {
        Button[] buttons = [new(), new(), new()];
        Show(Box(buttons.Select((button, i) => Box().Shift(200 * i, 0).With(button)))
            .With(new FakePalleteSelect { Pallete = buttons }));
        // The first button rises without a click, and 0.35 seconds is enough for the move to end.
        Host.StepSeconds(0.35);
        Assert.Equal([30, 0, 0], buttons.Select(button => button.Transform.LocalPosition.Y));

        Host.Click(CentreOf(buttons[1]));
        Host.Click(CentreOf(buttons[2]));
        Host.StepSeconds(0.35);

        Assert.Equal([new(0, 0), new(200, 0), new(400, 30)], buttons.Select(button => button.Transform.LocalPosition.XY()));
    }

    [Fact]
    public void ARisingRateIsPraisedForFiveSecondsFromTheFirstRise()
    {
        var (rate, praise) = (new ReactProperty<int>(), Label(out var text).Inactive());
        Show(Box(praise).With(new NotifyQualityMessage { rewardFX = praise, rewardText = text }, out var message));
        message.Set(rate);
        Assert.Empty(Host.Audio.Played);

        rate.Value = 1;
        Assert.Equal("Хорошо!", text.Text);
        Host.StepSeconds(4.9);
        // The second rise changes the text but does not restart the five seconds: 4.9 + 0.2 = 5.1
        // hides the praise.
        rate.Value = 3;
        Assert.Equal(("Идеально!", true), (text.Text, praise.ActiveSelf));
        Host.StepSeconds(0.2);
        rate.Value = 2;
        rate.Value = 2;
        message.DestroyNow();
        rate.Value = 9;

        Assert.False(praise.ActiveSelf);
        // The last three assignments may add one sound between them, as a repeated value and one
        // set after DestroyNow stay silent.
        Assert.Equal(["area_complete", "area_complete_3", "area_complete"], Host.Audio.Played);
    }
}
