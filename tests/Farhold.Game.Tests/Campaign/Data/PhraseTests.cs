using System.Text.RegularExpressions;
using static Farhold.Game.Tests.Campaign.Data.Tables;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>Every text that a player can meet is written in both languages.</summary>
public sealed class PhraseTests
{
    private static readonly Dictionary<string, string> English = ReadFile<Dictionary<string, string>>("localization/en.json");
    private static readonly Dictionary<string, string> Russian = ReadFile<Dictionary<string, string>>("localization/ru.json");

    private static readonly Regex Placeholder = new(@"\{\d+[^}]*\}|%[A-Z_]+%|</?[a-z]+");

    // A key anywhere in the code, or a fixed text that is looked up as its own key.
    private static readonly Regex PhraseInCode = new("""
        "(?<phrase>\#\#\w+)"(?!\s*\+)
        | (?:LOC\._|Kit\.(?:Text|Title|Paragraph|Button))\(\s*"(?<phrase>(?:[^"\\]|\\.)*\p{L}(?:[^"\\]|\\.)*)"\s*[,)]
        """, RegexOptions.IgnorePatternWhitespace);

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

    [Fact]
    public void ThePhrasesOfTheCodeExist()
    {
        var sources = new DirectoryInfo(Path.Join(ShippedContent.Folder, "../src/Farhold.Game"))
            .EnumerateFiles("*.cs", SearchOption.AllDirectories);
        Lint.AllExist(
            "phrase",
            IsInBothLanguages,
            sources.Refs(file => PhraseInCode.Matches(File.ReadAllText(file.FullName))
                .Select(match => Regex.Unescape(match.Groups["phrase"].Value))));
    }

    [Fact]
    public void BothLanguagesHaveTheSamePhrasesWithTheSamePlaceholders()
    {
        English.Keys.Union(Russian.Keys).Must(key => IsInBothLanguages(key));
        English.Keys.Must(key => Placeholders(English[key]).SequenceEqual(Placeholders(Russian[key])));
    }

    [Fact]
    public void AbilityTextsShowNoNegativeFigure() =>
        Abilities.Must(ability => !English[ability.description].Contains(ability.damage_koeff > 0 ? "%HEAL%" : "%DAMAGE%"));

    private static bool IsInBothLanguages(string key) =>
        !string.IsNullOrEmpty(English.GetValueOrDefault(key)) && !string.IsNullOrEmpty(Russian.GetValueOrDefault(key));

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Order();
}
