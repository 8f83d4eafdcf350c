/*
 * Clicks a button that carries a SoundButton, with the shipped audio settings in place, and
 * expects exactly one default tap sound from the host's audio.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Ui.SoundPool;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.SoundPool;

public sealed class SoundButtonTests
{
    [Fact]
    public void AClickPlaysThroughTheGamesAudioService()
    {
        var audio = File.ReadAllText(Path.Join(ShippedContent.Folder, "StaticData", "audio.json"));
        using var game = GameServices.Start(new() { ContentFolder = ShippedContent.Folder }, null, ("audio.json", audio));
        var button = Box().With(new Button(), new SoundButton());
        // Injected before it is spawned, so that the component has its audio service by the time
        // it starts.
        ContainerManager.maxContainer.InjectTree(button);
        ScreenCanvas(button).Spawn();

        game.Host.Click(game.Host.ScreenSize / 2);

        Assert.Equal(["tap_button_default"], game.Host.Audio.Played);
    }
}
