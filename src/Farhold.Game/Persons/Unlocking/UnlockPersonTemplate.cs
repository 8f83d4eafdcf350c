using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Persons.Unlocking;

/// <summary>The layout of a new hero's greeting: the whole figure in a burst of light.</summary>
internal static class UnlockPersonTemplate
{
    // Of the proportions of the character drawings, so that a hero stands whole in the frame, feet and all.
    private static readonly Vector2 PortraitSize = new(620, 560);

    [Template("UI/[Window] UnlockPersonWindowUI")]
    private static SceneObject Build()
    {
        // The large portrait is cut from the hero's drawing at the knees, for the dialogs and the tutorial; a newcomer is
        // greeted from head to foot.
        var figure = Kit.Picture(out var avatar, PortraitSize.Y).Stretch();
        avatar.Uncut = true;
        return Kit.Overlay(
                Column(
                        Kit.Glow(Theme.Amber.WithAlpha(0.55f), 1300).Shift(0, 60),
                        Kit.Rays(Theme.Amber.WithAlpha(0.8f), 1600).Shift(0, 60),
                        Kit.Text("##unlock_title", Theme.Display),
                        Box(Box(figure).Stretch(new Insets(9, 9, 9, 14)).Clipped(18))
                            .Size(PortraitSize.X, PortraitSize.Y).On(Surface.VioletCard).As(out var portrait),
                        Kit.Text(out var name, Theme.Display.Sized(76).In(Theme.Teal)),
                        Kit.Button(out _, "##unlock_welcome", ButtonColor.Amber).Named("Close").Target("unlock_close").Width(520)
                            .Closing())
                    .Spaced(12).Shift(0, -Theme.TitleBarHeight / 2))
            .With(new UnlockPersonWindowUIView { personAvatar = avatar, portrait = portrait, personName = name });
    }
}
