/*
 * Plays one battle from the crew screen to its end and looks for flaws all the way. The test
 * prepares the heroes, drags them into their slots and starts the fight, then samples it four
 * times a second until Continue appears. Each sample gathers messages about text fit, wording and,
 * from OffTheScreen, units or bars that leave the view. They are asserted together at the end, so
 * a flaw does not cut the film short.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Tests.Driving;
using Farhold.Game.Tests.Persons;
using Farhold.Game.Ui;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Tests.Looks;

/// <summary>
/// A whole battle of five against five, pictured every half second for people to watch, and checked in between.
/// </summary>
public sealed class BattleFilmTests
{
    // Three drones that shoot, beam and mend, and two brawlers, against shells, arcs, rays, a charge and heals.
    private const int Battle = 203, TeamLevel = 11;

    /// <summary>
    /// The place in this array is the slot: hero 2 goes to slot 0, hero 4 to slot 1.
    /// </summary>
    private static readonly int[] Team = [2, 4, 1, 3, 5];

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 2520, 1080)]
    public void AFiveAgainstFiveBattleCanBeWatchedToItsEnd(string language, int width, int height)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height), RandomSeed = 1 });
        foreach (var dialog in Tables.Dialogs)
        {
            game.Get<IDialogsDynamicDataManager>().SetDialogShown(dialog.dialog_id);
        }

        game.Give(EnergyItemId, 100);
        foreach (var id in Team)
        {
            game.Persons.SetUnlock(id);
            // Levels are set before the crew screen opens, as the cards are found by name and
            // level.
            game.Persons.SetLevel(id, TeamLevel);
        }

        UIService.OpenBattlePrepare(Battle);
        foreach (var (slot, id) in Team.Index())
        {
            game.Drag(game.Find($"Crew > {game.Person(id).StaticData.name} ({TeamLevel})"), game.Find($"Slot{slot}"));
        }

        game.Click("Start");
        game.WaitUntil(() => App.Scenes.FindFirst<BattleUnitsController>() is not null, maxSeconds: 60);
        var folder = $"film/{language}-{width}x{height}";
        // A set keeps one copy of a flaw that shows in many samples.
        var flaws = new HashSet<string>();
        for (var frame = 0; !game.Sees("Continue"); frame++)
        {
            // 400 samples of 0.25 seconds make the 100 seconds. Even samples are pictured: sample
            // 6, at about 1.5 seconds, is saved as 003.
            Assert.True(frame < 400, "The battle did not end within 100 seconds.");
            if (frame % 2 == 0)
            {
                game.Screenshot($"{folder}/{frame / 2:D3}");
            }

            flaws.UnionWith([.. Flaws.OfFit(), .. Flaws.OfWording(language), .. OffTheScreen()]);
            game.Wait(0.25);
        }

        game.Wait(2);
        game.Screenshot($"{folder}/end");
        flaws.UnionWith(Flaws.OfFit());
        Assert.Empty(flaws);
    }

    private static IEnumerable<string> OffTheScreen()
    {
        // Units are measured in world coordinates against the camera's field, their bars in screen
        // coordinates against the whole screen.
        var (screen, field) = (new Rect(Vector2.Zero, App.ScreenSize), Camera.Main!.VisibleArea);
        foreach (var unit in App.Scenes.FindAll<BattleUnitController>())
        {
            // As the figure stands in this frame: a unit that has fallen on its back reaches further than it stands.
            var figure = unit.Model.Require<SkeletonRenderer>().Skeleton.PosedBounds;
            var toWorld = unit.Model.Transform.LocalToWorld2D;
            if (!field.Contains(Vector2.Transform(figure.Min, toWorld))
                || !field.Contains(Vector2.Transform(figure.Max, toWorld)))
            {
                yield return $"Unit {unit.Id} leaves the field.";
            }
        }

        foreach (var widget in App.Scenes.FindAll<BattleUnitWidgetUIItemView>().Where(widget => widget.content.ActiveInHierarchy))
        {
            var place = widget.content.RectTransform;
            // A bar that has no place on the screen, where LocalToScreen gives null, counts as off
            // it too.
            if (place.LocalToScreen(place.Rect) is not { } box || !screen.Contains(box.Min) || !screen.Contains(box.Max))
            {
                yield return $"The bar of unit {widget.UnitId} leaves the screen.";
            }
        }
    }
}
