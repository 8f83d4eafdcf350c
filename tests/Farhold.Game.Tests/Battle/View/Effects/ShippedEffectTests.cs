/*
 * Plays each shipped effect alone before a camera and checks by rendered pixels that it appears,
 * and that it is gone after its end trigger. The effects are found by listing the content folder,
 * so a new JSON file is tested without a change here.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Effects;

namespace Farhold.Game.Tests.Battle.View.Effects;

public sealed class ShippedEffectTests
{
    public static TheoryData<string> Names =>
    [
        .. Directory.GetFiles(Path.Join(ShippedContent.Folder, VisualFxTemplate.Folder), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryEffectShowsAndThenLeavesNothingBehind(string name)
    {
        using var host = new HeadlessHost(new()
        {
            Game = typeof(VisualFxTemplate).Assembly,
            ContentFolder = ShippedContent.Folder,
            ScreenSize = new Vector2(128),
        });
        new SceneObject("Camera").With(new Camera { OrthographicSize = 8 }).Spawn();
        var view = App.Templates.Load(VisualFxTemplate.Folder + name)!.Instantiate<VisualFxView>();
        // The part of the name before the first underscore decides what is expected: shell_grenade
        // is a shell. Rays must carry a ray view and have their own end trigger; rays and shells
        // must clear within 0.5 seconds, other kinds within 2.5.
        var kind = name.Split('_')[0];
        host.StepSeconds(0.1);
        Assert.True(ShowsAnything(host));
        Assert.Equal(kind == "ray", view.FxRayView is not null);

        view.Animator!.SetTrigger(kind == "ray" ? "EndStateTrigger" : "EndStateTr");
        host.StepSeconds(kind is "ray" or "shell" ? 0.5 : 2.5);
        Assert.False(ShowsAnything(host));
    }

    /// <summary>
    /// An empty picture is wholly black, so a single pixel of another colour counts as something
    /// shown.
    /// </summary>
    private static bool ShowsAnything(HeadlessHost host)
    {
        using var picture = host.Render();
        return picture.GetPixels().Any(pixel => pixel != Color.Black);
    }
}
