using Farhold.Engine.Animation;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.House.Selection;

/// <summary>The selected room's bar: at the foot of the screen, between the main screen's buttons and behind them.</summary>
/// <remarks>
/// It stays as low as the rooms' names under it: with a room of the middle floor in the middle of a wide screen, the names of
/// the floor below lie a sixth of the screen's height above its foot.
/// </remarks>
public static class RoomButtonsTemplate
{
    private const float ButtonHeight = 100;
    private const float IconSize = 64;

    public static SceneObject Build()
    {
        var animator = new StateAnimator(
            new AnimatorState("Rest"),
            new AnimatorState("Open", ("Bar", "0 y70 s.85 | .22 back")) { Trigger = RoomButtonsView.OpenRoomTab, Next = "Rest" });
        var plate = Row(Kit.Text(out var title, Theme.Heading.Sized(32))).Padded(new Insets(40, 0, 40, 8)).Height(58)
            .With(new Image { Sprite = Theme.Art("title"), BorderScale = 0.7f }).Inactive();
        var bar = Column(plate, Kit.Slots(out var buttons, spacing: 20).Inactive())
            .Named("Bar").Pin(Anchor.Bottom, y: 10);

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
        Kit.Button(out var button, ButtonColor.Blue, Kit.Picture(out var icon, IconSize), Kit.Text(out var title).Inactive())
            .Size(300, ButtonHeight).Silent()
            .With(new ButtonTextIcon { button = button, title = title, icon = icon });

    private static SceneObject BuildSpeedup() =>
        Kit.Button(out var button, ButtonColor.Green, Kit.Picture(out var icon, IconSize), Kit.Text(out var price, Theme.Heading))
            .Size(310, ButtonHeight).Silent().Inactive()
            .With(new ButtonTextIcon { button = button, title = price, icon = icon });
}
