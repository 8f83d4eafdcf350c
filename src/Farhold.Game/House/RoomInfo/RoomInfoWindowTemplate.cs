/*
 * Builds the scene objects of the room window and hands the parts that change to
 * RoomInfoWindowUIView, which fills them later. Build collects those parts through out variables
 * while it nests the widgets, then passes them on in one initializer. Attribute lines are not made
 * here but by BuildLine, through a template the view instantiates once for each attribute.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Persons.Widgets;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.House.RoomInfo;

/// <summary>The layout of the room window.</summary>
public static class RoomInfoWindowTemplate
{
    /// <summary>
    /// Two lines with their gap take 640 + 16 + 640 = 1296 units, and the window adds 112 to that.
    /// The view puts two lines in a row, so its LinesInRow and these widths have to change
    /// together.
    /// </summary>
    private const float LineWidth = 640;
    private const float LineGap = 16;
    private const float ButtonWidth = 500;

    [Template("UI/[Window] RoomInfoWindowUI")]
    private static SceneObject Build()
    {
        var beforeButton = new Insets(Right: 40);
        // Starts inactive. SetRoom turns it on for a hospital, and that is what makes WoundedList
        // create its cards.
        var ward = Kit.Strip(out _, out var cards, empty: "##hospital_empty")
            .Named("Ward").On(Surface.Well).Height(PersonParts.TeamCardHeight + 28).Fill().Inactive()
            .With(new AutoInstaller())
            .With(
                new WoundedList { personInHospitalRoot = cards, PersonUIElementPrefab = new Template(() => Kit.TeamCard(out _)) },
                out var wounded);

        return Kit.Window(2 * LineWidth + LineGap + 112,
                Kit.Title(out var title),
                Row(Icon(out var picture, 0).Size(330, 220), Kit.Text(out var description, Theme.Body.Left).Flex())
                    .Spaced(32).Fill(),
                Column().Spaced(LineGap).Fill().As(out var rows),
                ward,
                Row(
                    Column(
                        Column().Spaced(LineGap).Padded(beforeButton).As(out var wardLines),
                        Row(Kit.Text(out var work, Theme.Label.In(Theme.Teal)))
                            .Height(60).Padded(beforeButton).As(out var workLine)),
                    Kit.LockButton(out var upgrade).Named("Upgrade").Target("room_upgrade").Size(ButtonWidth, 180)),
                Kit.CloseButton().Target("room_close"))
            .With(new RoomInfoWindowUIView
            {
                title = title,
                description = description,
                picture = picture,
                upgradeLevelButton = upgrade,
                upperRoot = rows,
                bottomRoot = wardLines,
                horizontalGroupPrefab = new Template(() => Row().Spaced(LineGap).Fill()),
                genericElementPrefab = new Template(BuildLine),
                personInHospitalScroller = wounded,
                upgradeGroup = workLine,
                upgradeText = work,
            });
    }

    private static SceneObject BuildLine()
    {
        // 640 - 136 leaves 504 for heading and bar. With the icon's 80 and the spacing of 16 the
        // content takes 600 of the line's 640.
        const float BarWidth = LineWidth - 136;
        var heading = Row(
            Kit.Text(out var title, Theme.Body.Sized(32).Left.OneLine).Flex(),
            Kit.Text(out var gain, Theme.Label.Sized(32)));
        var reading = Column(heading.Spaced(12).Size(BarWidth, 42), Kit.UpgradeBar(out var bar, BarWidth, 44));
        return Row(Kit.Picture(out var icon, 80), reading)
            .Named("Attribute").Spaced(16).Size(LineWidth, 112).On(Surface.Well)
            .With(new RoomInfoElement { Icon = icon, Title = title, AddedValue = gain, progressBar = bar });
    }
}
