/*
 * Checks the English and Russian texts against the tables and the source code that use them. Keys
 * are followed both ways: a key that is used must have a text in both languages, and a text must
 * have its key quoted somewhere. Other tests compare the wording with the data, reading the
 * numbers out of a text through HasFigures and matching them with those worked out from effects
 * and quests. Both dictionaries are loaded once and shared by the tests, which only read them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Farhold.Game.Progression.Quests;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Tests.Campaign.Data.Tables;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>Every text that a player can meet is written in both languages, and tells the truth.</summary>
public sealed class PhraseTests
{
    private static readonly Dictionary<string, string> English = ReadFile<Dictionary<string, string>>("localization/en.json");
    private static readonly Dictionary<string, string> Russian = ReadFile<Dictionary<string, string>>("localization/ru.json");

    /// <summary>
    /// Matches numbered slots such as {0} or {1:N0}, names such as %DAMAGE%, and the start of a
    /// tag. A tag is cut after its name, so &lt;color=red&gt; and &lt;color=blue&gt; both count as
    /// &lt;color.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{\d+[^}]*\}|%[A-Z_]+%|</?[a-z]+");

    /// <summary>
    /// Finds "lvl.5" but neither "lvl. 5" nor a text that ends in "lvl.", since something other
    /// than a space must follow the full stop.
    /// </summary>
    private static readonly Regex LevelRunOn = new(@"\b(?:lvl|ур)\.(?=\S)");

    // A text is split into figures after its thousands have been joined: "15,000", "15 000", and then "5.5" or "5,5".
    private static readonly Regex Thousands = new(@"(?<=\d)[,\s](?=\d{3})"), Figure = new(@"\d+(?:[.,]\d)?");

    // A key anywhere in the code, or a fixed text that is looked up as its own key.
    private static readonly Regex PhraseInCode = new("""
        "(?<phrase>\#\#\w+)"(?!\s*\+)
        | (?:LOC\._|Kit\.(?:Text|Title|Paragraph|Button))\(\s*"(?<phrase>(?:[^"\\]|\\.)*\p{L}(?:[^"\\]|\\.)*)"\s*[,)]
        """, RegexOptions.IgnorePatternWhitespace);

    private static string[] Sources =>
        Directory.GetFiles(Path.Join(ShippedContent.Folder, "../src/Farhold.Game"), "*.cs", SearchOption.AllDirectories);

    [Fact]
    public void ThePhrasesOfTheTablesExist() => Lint.AllExist(
        "phrase",
        IsInBothLanguages,
        Tables.Items.Refs(item => new[] { item.name, item.description }),
        Rooms.Refs(room => room.attributes.Select(row => row.name).Concat([room.name, room.description])),
        Tables.Persons.Refs(person => new[] { person.name, person.descriprion }),
        Tags.Refs(tag => new[] { tag.name, tag.description }),
        Abilities.Refs(ability => new[] { ability.name, ability.description }),
        Effects.Refs(effect => new[] { effect.name }),
        Chapters.Refs(chapter => new[] { chapter.name }),
        Battles.Refs(battle => new[] { battle.name, battle.description }),
        Quests.Refs(quest => new[] { quest.description }),
        Dialogs.Refs(dialog => dialog.phrases.Select(row => row.phrase)),
        Hints.Refs(hint => new[] { hint.text }),
        Steps.Refs(step => step.phrases.Select(row => row.phrase)),
        Tabs.Refs(tab => new[] { tab.name }),
        Offers.Refs(offer => new[] { offer.name }),
        Banners.Refs(banner => new[] { banner.prefix, banner.name, banner.description }));

    /// <summary>
    /// The code is searched as raw text, so escapes such as \n are turned into their characters
    /// before the lookup. A ## key followed by a plus sign is only the beginning of a longer key
    /// and is left out by the pattern.
    /// </summary>
    [Fact]
    public void ThePhrasesOfTheCodeExist() => Lint.AllExist(
        "phrase",
        IsInBothLanguages,
        Sources.Refs(file => PhraseInCode.Matches(File.ReadAllText(file))
            .Select(match => Regex.Unescape(match.Groups["phrase"].Value))));

    [Fact]
    public void EveryPhraseIsUsed()
    {
        var tables = Directory.GetFiles(Path.Join(ShippedContent.Folder, "StaticData"));
        var everything = string.Concat(Sources.Concat(tables).Select(File.ReadAllText));
        // The closing quote is part of the search, so a key that is merely the beginning of a
        // longer one doesn't count as used.
        English.Keys.Must(key => everything.Contains($"\"{key}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void BothLanguagesHaveTheSamePhrasesWithTheSamePlaceholders()
    {
        // This has to come first: the next check indexes both dictionaries by the English keys and
        // would throw on one that Russian lacks.
        English.Keys.Union(Russian.Keys).Must(key => IsInBothLanguages(key));
        English.Keys.Must(key => Placeholders(English[key]).SequenceEqual(Placeholders(Russian[key])));
    }

    // "lvl. 5", as the room titles print it. The Russian room window's notes and the hero's lock keep the form they were
    // given, "ур.5", and the room title its "ур. 5".
    [Fact]
    public void AShortenedLevelStandsApartFromItsNumber()
    {
        Dictionary<string, string> asGiven = new()
        {
            ["##room_title"] = "{0} ур. {1}",
            ["##room_upgrading"] = "Улучшение до ур.{0} осталось: {1} {2}",
            ["##room_requires_base"] = "Требуется:\nКомандный центр ур.{0}",
            ["Требуются жилые отсеки ур."] = "Требуются жилые отсеки ур.",
        };
        // The exceptions are pinned to their exact Russian wording, so a change to one of them in
        // ru.json has to be made here as well. Their English texts still go through the check
        // below.
        Assert.Equal(asGiven, asGiven.Keys.ToDictionary(key => key, key => Russian[key]));
        English.Concat(Russian.Where(phrase => !asGiven.ContainsKey(phrase.Key)))
            .Must(phrase => !LevelRunOn.IsMatch(phrase.Value));
    }

    // The rest of the texts quote as “this” and «это»; a typewriter's mark among them looks like a slip.
    [Fact]
    public void AQuotationHasTheMarksOfItsLanguage() =>
        English.Concat(Russian).Must(phrase => !phrase.Value.Contains('"'));

    /// <summary>
    /// A positive coefficient rules out %HEAL%, and zero or a negative one rules out %DAMAGE%.
    /// Reading the English text is enough, because another test holds the Russian one to the same
    /// placeholders.
    /// </summary>
    [Fact]
    public void AbilityTextsShowNoNegativeFigure() =>
        Abilities.Must(ability => !English[ability.description].Contains(ability.damage_koeff > 0 ? "%HEAL%" : "%DAMAGE%"));

    [Fact]
    public void TheHeroesAbilityTextsGiveTheFiguresOfTheirEffects()
    {
        var shown = Abilities.FindAll(ability =>
            Heroes.Exists(hero => hero.abilities.Exists(entry => entry.ability_id == ability.ability_id)));
        // A cooldown shown in the text must be a whole number of seconds: 3000 ms passes, 2500 ms
        // doesn't.
        shown.Must(ability => ability.cooldown_ms % 1000 == 0 || !English[ability.description].Contains("%COOLDOWN%"));
        // The figures of all the ability's effects are put together, and the text has to give
        // exactly these.
        shown.Must(ability =>
            HasFigures(ability.description, ability.effects.SelectMany(entry => FiguresOf(entry.effect_id, entry.duration_ms))));

        static IEnumerable<double> FiguresOf(int effectId, int durationMs)
        {
            var effect = Effects.Single(row => row.effect_id == effectId);
            // Shares are compared as whole percentages without their sign, so -0.25 is expected as
            // 25. A share of zero is not expected in the text.
            var percentages = effect.effect_params.Where(share => share != 0).Select(share => Math.Round(Math.Abs(share) * 100));
            // Damage adds no figure. Poison gives only the time covered by whole ticks: 5500 ms
            // with a tick of 1000 ms is 5. Other effects give their percentages and their duration
            // in seconds, so a share of 0.25 for 3000 ms is 25 and 3.
            return effect.type switch
            {
                EffectImpactType.Damage => [],
                EffectImpactType.Poison => [(durationMs - durationMs % effect.tick_ms) / 1000.0],
                _ => percentages.Append(durationMs / 1000.0),
            };
        }
    }

    [Fact]
    public void QuestTextsNameTheirGoal()
    {
        // For a hero's level, star or rank the goal itself is a figure, joined by the count if
        // that is above one: a parameter of 5 with a counter of 3 needs 5 and 3, with a counter of
        // 1 only 5.
        Quests.Must(quest => HasFigures(quest.description, quest.quest_type switch
        {
            QuestType.BATTLE_COMPLETE => [MapNumber(quest.quest_param)],
            QuestType.GET_HERO_LEVEL or QuestType.GET_HERO_STAR or QuestType.GET_HERO_RANK =>
                [quest.quest_param, .. CountOf(quest)],
            _ => CountOf(quest),
        }));
        // Types without a subject give null and pass. The name is sought in the English text
        // alone, in any case of letters.
        Quests.Must(quest => SubjectOf(quest) is not { } name
            || English[quest.description].Contains(English[name], StringComparison.OrdinalIgnoreCase));

        // One of a thing goes without a figure.
        static double[] CountOf(QuestStaticData quest) => quest.quest_counter > 1 ? [quest.quest_counter] : [];

        // The battles list titles a battle "chapter.place", and a figure is read as "5.5" is.
        static double MapNumber(int battleId)
        {
            // The chapter is read from the battle's id by whole division, so 305 belongs to
            // chapter 3.
            var chapter = Chapters.Single(row => row.chapter_id == battleId / 100);
            var place = 1;
            // The place is counted along the chain and not taken from the id. If chapter 3 runs
            // 301, 302, 305, battle 305 is third and its figure is 3.3.
            for (var id = chapter.first_battle_id; id != battleId; id = Battles.Single(row => row.battle_id == id).next_battle_id)
                place++;
            return double.Parse($"{chapter.chapter_id}.{place}", CultureInfo.InvariantCulture);
        }

        static string? SubjectOf(QuestStaticData quest) => quest.quest_type switch
        {
            QuestType.ROOM_BUILD or QuestType.ROOM_LEVELUP => Rooms.Single(room => room.room_id == quest.quest_param).name,
            QuestType.BATTLE_COMPLETE => Battles.Single(battle => battle.battle_id == quest.quest_param).name,
            QuestType.GET_HERO => Heroes.Single(hero => hero.person_id == quest.quest_param).name,
            QuestType.ITEMS_COLLECT or QuestType.ITEMS_REWARD =>
                Tables.Items.Single(item => item.resource_id == quest.quest_param).name,
            _ => null,
        };
    }

    /// <summary>
    /// Both languages must give the same figures as expected, in any order but each as often as it
    /// is expected, so a surplus number fails just as a missing one does. "15,000" is read as
    /// 15000, while "5,5" keeps its comma and becomes 5.5. Names such as %DAMAGE% have no digits
    /// and add nothing.
    /// </summary>
    private static bool HasFigures(string key, IEnumerable<double> expected) => new[] { English[key], Russian[key] }.All(text =>
        Figure.Matches(Thousands.Replace(text, ""))
            .Select(match => double.Parse(match.Value.Replace(',', '.'), CultureInfo.InvariantCulture))
            .Order()
            .SequenceEqual(expected.Order()));

    /// <summary>
    /// A missing key yields null, so an absent text and an empty one are refused alike.
    /// </summary>
    private static bool IsInBothLanguages(string key) =>
        !string.IsNullOrEmpty(English.GetValueOrDefault(key)) && !string.IsNullOrEmpty(Russian.GetValueOrDefault(key));

    /// <summary>
    /// Sorting lets a translation move its placeholders about, while one that is dropped or
    /// repeated still shows.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Order();
}
