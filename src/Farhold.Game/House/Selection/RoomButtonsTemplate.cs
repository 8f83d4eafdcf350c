using Farhold.Engine.Animation;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.House.Selection;

/// <summary>The selected room's bar: at the foot of the screen, between the main screen's buttons and behind them.</summary>
public static class RoomButtonsTemplate
{
    private const float ButtonHeight = 116;

    public static SceneObject Build()
    {
        var animator = new StateAnimator(
            new AnimatorState("Rest"),
            new AnimatorState("Open", ("Bar", "0 y70 s.85 | .22 back")) { Trigger = RoomButtonsView.OpenRoomTab, Next = "Rest" });
        var plate = Row(Kit.Text(out var title, Theme.Heading.Sized(38))).Padded(new Insets(44, 2, 44, 10)).Height(76)
            .With(new Image { Sprite = Theme.Art("title"), BorderScale = 0.8f }).Inactive();
        var bar = Column(plate, Kit.Slots(out var buttons, spacing: 20).Inactive())
            .Named("Bar").Spaced(4).Pin(Anchor.Bottom, y: 20);

        var canvas = ScreenCanvas(bar).Named("RoomButtons");
        canvas.Require<Canvas>().SortingOrder = -1;
        return canvas.With(animator, new RoomButtonsView
        {
            rootButtons = buttons,
            roomTitle = title,
            titlePlate = plate,
            animator = animator,
            buttonPrefab = new Template(BuildAction),
            buttonSpeedupPrefab = new Template(BuildSpeedup),
        });
    }

    // The sound depends on the action, and is played with it.
    private static SceneObject BuildAction() =>
        Kit.Button(out var button, ButtonColor.Blue, Kit.Picture(out var icon, 76), Kit.Text(out var title).Inactive())
            .Size(300, ButtonHeight).Silent()
            .With(new ButtonTextIcon { button = button, title = title, icon = icon });

    private static SceneObject BuildSpeedup() =>
        Kit.Button(out var button, ButtonColor.Green, Kit.Picture(out var icon, 76), Kit.Text(out var price, Theme.Heading))
            .Size(310, ButtonHeight).Silent().Inactive()
            .With(new ButtonTextIcon { button = button, title = price, icon = icon });
}
