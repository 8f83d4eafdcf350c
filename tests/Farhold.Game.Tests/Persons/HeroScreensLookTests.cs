/*
 * Walks through the hero screens in several window sizes and two languages, saving a picture at
 * each stop and checking that the texts fit. The hero's state builds up along the way, from a few
 * pieces of gear to a full set with a level due, so the steps can't be reordered without changing
 * what the pictures show.
 */
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Tests.Persons;

/// <summary>The hero screens with the shipped heroes and texts. The pictures are for people to look at.</summary>
public sealed class HeroScreensLookTests
{
    [Theory]
    [InlineData("en", 1920, 1080)]
    [InlineData("ru", 1024, 768)]
    [InlineData("ru", 1440, 720)]
    [InlineData("en", 1680, 720)]
    public void EveryTextFits(string language, int width, int height)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height) });
        var windows = game.Get<WindowManager>();
        var heroes = game.Persons.GetAllPlayablePersons().Values.ToList();
        var (first, last) = (heroes[0], heroes[^1]);
        var gear = first.GetRankRow(2)!.items;
        game.Persons.SetRank(first.person_id, 2);
        // Four pieces are given and the clicks below equip two, so the picture has worn, available
        // and missing gear side by side.
        gear[..4].ForEach(item => game.Give(item, 1));
        game.Give(first.fragment_item_id, 500);
        game.Give(last.fragment_item_id, 1);

        UIService.OpenListPersons();
        Look("list");
        UIService.OpenPersonsInfo(first.person_id);
        game.Click("Slot1");
        game.Click("Slot2");
        Look("hero");
        game.Click("Train");
        Look("training");
        windows.CloseAllWindows();

        // Puts the hero on the level of the last row and adds that row's whole running total,
        // which covers what the level takes. On HeroGame's table that would be level 2 and 300
        // experience where 200 are needed.
        game.Persons.SetLevel(first.person_id, first.levels.Count);
        game.Persons.AddExp(first.person_id, first.levels[^1].exp);
        gear.Index().ToList().ForEach(slot => game.Persons.SetItem(first.person_id, slot.Item, slot.Index));
        Look("ready");

        // The loop leaves the last hero's screen open, and the next picture is taken of it.
        foreach (var hero in heroes)
        {
            windows.CloseAllScreens();
            UIService.OpenPersonsInfo(hero.person_id);
            game.Step();
            game.AssertTextsFit();
        }

        Look("stranger");
        windows.CloseAllScreens();
        UIService.OpenUnlockPersonWindow(last.person_id);
        Look("unlock");
        windows.CloseAllWindows();

        // Lengths are measured after translation, so the dialog chosen may differ between
        // languages.
        var wordiest = game.Get<IDialogsDynamicDataManager>().GetDialogs(DialogAppearEventType.NONE)
            .MaxBy(dialog => dialog.Phrases.Max(phrase => LOC._(phrase.Phrase).Length))!;
        game.Get<IDialogsController>().ShowDialog(DialogAppearEventType.OTHER, [wordiest.Id], null);
        game.WaitFor(LOC._(wordiest.Phrases[^1].Phrase), maxSeconds: 30);
        Look("dialog");

        // The file name carries language and width but no height: two cases that share both would
        // write to the same picture.
        void Look(string name)
        {
            game.Wait(0.6);
            game.Screenshot($"persons_{name}_{language}_{width}");
            game.AssertTextsFit();
        }
    }
}
