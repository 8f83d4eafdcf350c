using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Core.Containers;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools;

/// <summary>The parts that the developers' screens have in common.</summary>
internal static class DevKit
{
    /// <summary>The root that gives a scene its container. Further installers go below it.</summary>
    public static SceneObject Context(params Installer[] installers) =>
        new SceneObject("SceneContext").With([new SceneContext(), new ContainerManager(), .. installers]);

    /// <summary>The battle's stage, with a backdrop although no battle is fought. It belongs below the context.</summary>
    public static SceneObject Stage(float fieldWidth = BattleCamera.FieldWidth) =>
        BattleScene.BuildStage(fieldWidth).With(new StandingBackdrop());

    /// <summary>A canvas behind the game's own, so that the game's screens and windows open over it.</summary>
    public static SceneObject Canvas(params IEnumerable<SceneObject> content) =>
        Box(content).Named("Canvas").With(new Canvas { SortingOrder = -10 });

    /// <summary>A whole screen. The developers' scenes have no title bar, so it begins at the top.</summary>
    public static SceneObject Page(params IEnumerable<SceneObject> content) =>
        Kit.Backdrop("Sprites/Backdrops/screen").Containing(content);

    public static SceneObject Field(out TextField field, string name, string text = "", float width = 220)
    {
        var box = Kit.Field(out field).Named(name).Width(width);
        field.Text = text;
        return box;
    }

    /// <summary>A control with a caption above it.</summary>
    public static SceneObject Captioned(string phrase, SceneObject control) =>
        Column(Kit.Text(phrase, Theme.Caption.Sized(Theme.SmallestText).OneLine), control).Spaced(2).Aligned(Anchor.Left);

    /// <summary>A button that only ever does one thing.</summary>
    public static SceneObject Command(string name, string phrase, Action onClick, ButtonColor color = default)
    {
        var face = Kit.Button(out var button, phrase, color).Named(name);
        button.Clicked += onClick;
        return face;
    }

    private sealed class StandingBackdrop : Component
    {
        protected override void OnStarted() => Owner.Require<BattleLevelController>().Init(BattleLevelController.DefaultBackdrop);
    }
}
