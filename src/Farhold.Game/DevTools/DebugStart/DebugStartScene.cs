/*
 * Builds the debug start from a gate, a menu and a splash. The gate either hides the splash or
 * loads the preloader scene at once. In the menu, the logic object is made before the buttons
 * because they are bound to its methods; it stores the chosen analytics group and then loads that
 * same scene.
 */
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Localization;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools.DebugStart;

/// <summary>The scene before the logo. A player passes through it unseen.</summary>
public static class DebugStartScene
{
    /// <summary>
    /// This must be a constant, since the scene attribute and the pattern in DebugSceneDetection
    /// both require one.
    /// </summary>
    public const string Name = "DebugStart";

    [Scene(Name, Index = 0, IsForDevelopers = true)]
    private static SceneObject[] Build()
    {
        var groups = Kit.Dropdown(out var dropdown).Named("Group").Width(640);
        // DebugSceneUILogic relies on this order: with three groups the entries are the own group,
        // 0, 1 and 2, so entry 2 forces group 1.
        dropdown.Options =
        [
            LOC._("##debug_start_own_group"),
            .. Enumerable.Range(0, AnalyticManager.GroupCount).Select(group => $"{LOC._("##debug_start_group")} {group}"),
        ];
        var logic = new DebugSceneUILogic { dropdown = dropdown };
        var menu = DevKit.Page(Kit.Window(1400,
            Kit.Title("##debug_start_title"),
            Row(Kit.Text("##debug_start_groups", Theme.Heading), groups).Spaced(Theme.Gap).Padded(Theme.Gap),
            Row(DevKit.Command("DebugRun", "##debug_start_debug", logic.DebugRunClick),
                    DevKit.Command("Run", "##debug_start_run", logic.RunClick, ButtonColor.Amber),
                    DevKit.Command("RunLocal", "##debug_start_local", logic.RunLocal))
                .Spaced(Theme.Gap)));
        var splash = LoadingScreenTemplate.Backdrop().Named("Splash");

        // The gate comes first: the menu asks it whether it may show.
        return
        [
            new SceneObject("Gate").With(new DebugSceneDetection { Splash = splash }),
            DevKit.Canvas(menu.Named("Menu").With(logic, new HideInBuild()), splash),
        ];
    }
}
