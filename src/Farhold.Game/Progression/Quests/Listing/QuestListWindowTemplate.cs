/*
 * Builds the widget tree of the quest window and hands its parts to the view component. Build
 * catches the tabs, the list and the empty notice in out variables and passes them to
 * QuestListWidowUIView. BuildRow is only wrapped in a Template there; the view instantiates it
 * once for each quest on show, and every row carries its own QuestUIElementView.
 */
using Farhold.Game.Progression.Badges;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Quests.Listing;

/// <summary>The layout of the quest window. Its rows are named "Quest" and the quest's id.</summary>
internal static class QuestListWindowTemplate
{
    /// <summary>
    /// Shared by the button and the claimed mark, which replace each other in the row, so the other
    /// columns keep their widths when a quest is claimed.
    /// </summary>
    private const float ButtonWidth = 270;

    [Template("UI/[Window] QuestListWindowUI")]
    private static SceneObject Build()
    {
        var navigationBar = new ToggleGroup();
        return Kit.Window(1720,
                Kit.Title("##quests_title"),
                Row(
                        Tab(out var chapters, NavigationBarQuestType.Chapters, "##quests_tab_chapters", navigationBar)
                            .Target("quests_tab_chapters"),
                        Tab(out var daily, NavigationBarQuestType.Daily, "Ежедневные", navigationBar).Target("quests_tab_daily"))
                    .Spaced(Theme.Gap).With(navigationBar),
                Kit.List(out var scroll, out var rows).On(Surface.Well).Height(584).Fill()
                    .Containing(Kit.Text("##quests_empty", Theme.Caption.Sized(36)).Stretch(Theme.Margin).As(out var empty)),
                Kit.CloseButton().Target("quests_close"))
            .With(new QuestListWidowUIView
            {
                rowTemplate = new Template(BuildRow),
                rootQuestList = rows,
                scroll = scroll,
                noElementsWarning = empty,
                navigationTabs = [chapters, daily],
            });
    }

    private static SceneObject Tab(
        out QuestListWidowUIView.TabConfig tab, NavigationBarQuestType type, string phrase, ToggleGroup bar)
    {
        // The object's name comes from the enum member, as in "DailyTab", so renaming the member
        // renames the object. The alarm watches the same type that the tab shows.
        var part = Kit.TabItem(out var view).Named($"{type}Tab").Size(420, 110).Containing(Kit.QuestAlarm(type));
        // On the daily tab this text lasts only until the view starts, when the countdown writes
        // over it.
        view.SetText(phrase);
        view.SetToggleGroup(bar);
        tab = new(type, view);
        return part;
    }

    /// <summary>
    /// The title and bar column prefers no width and flexes, so it takes what the fixed columns
    /// leave. The claimed mark starts inactive, and SetEnded turns it on.
    /// </summary>
    private static SceneObject BuildRow() =>
        Row(
                Box(Kit.Picture(out var icon, 96)).Size(120).On(Surface.Cell),
                Column(
                        Kit.Text(out var title, Theme.Label.Left.Wrapped).AtMost(height: 70).Fill(),
                        Kit.Bar(out var fill, out var count, Theme.Green, 42).Fill().As(out var progress))
                    .Spaced(8).Prefer(width: 0).Flex(),
                Kit.Text(out var reward).Named("Reward").Size(380, 100).With(new TextSpriteItemHint()),
                Kit.Answer(out var button).Named("Action").Size(ButtonWidth, 96).Prefer(width: ButtonWidth),
                Row(Kit.Picture("ui_check", 56), Kit.Text("##quests_claimed", Theme.Label.In(Theme.Green)))
                    .Spaced(8).Width(ButtonWidth).Inactive().As(out var claimed))
            .Spaced(Theme.Gap).Padded(new Insets(20, 14, 24, 22)).Height(156).On(Surface.Card)
            .With(new QuestUIElementView
            {
                icon = icon,
                title = title,
                reward = reward,
                button = button,
                progessBar = fill,
                progessBarText = count,
                isEndedObject = claimed,
                progressObject = progress,
            });
}
