using System.Text.RegularExpressions;
using Farhold.Game.Battle.View.BattlesList;
using Farhold.Game.Tests.Campaign.Data;

namespace Farhold.Game.Tests.Battle.View.BattlesList;

/// <summary>
/// A battle's foes picture is put together from the enemies' own drawings. When a battle is retuned to field other kinds of
/// enemy, its picture has to follow, or the banner promises scavengers and the fight brings crawlers.
/// </summary>
public sealed partial class FoesPictureTests
{
    // Each figure of a foes picture is a group placed and scaled on the ground line; props are groups too, but drawn apart.
    [GeneratedRegex("""<g transform="translate\([^)]*\) scale\([^)]*\)">""")]
    private static partial Regex Figure();

    [GeneratedRegex(@"\sd=""([^""]*)""")]
    private static partial Regex Outline();

    [Fact]
    public void EveryFigureIsOfAKindTheBattleFields()
    {
        var drawings = Tables.Persons
            .Select(person => person.skin_default)
            .Distinct()
            .ToDictionary(skin => skin, skin => Outlines(File.ReadAllText(Path.Join(ShippedContent.Folder, "Characters", skin + ".svg"))));
        var wrong = new List<string>();
        foreach (var battle in Tables.Battles)
        {
            var fielded = battle.enemies
                .Select(enemy => Tables.Persons.Single(person => person.person_id == enemy.pers_id).skin_default)
                .ToHashSet();
            var picture = File.ReadAllText(
                Path.Join(ShippedContent.Folder, "Sprites", "icons", BattlesListScreenUIView.FoesPicture(battle.battle_id) + ".svg"));
            var known = 0;
            foreach (var figure in Figures(picture))
            {
                var kind = drawings.FirstOrDefault(drawing => figure.IsSubsetOf(drawing.Value)).Key;
                if (kind is null)
                {
                    continue;
                }

                known++;
                if (!fielded.Contains(kind))
                {
                    wrong.Add($"{battle.battle_id} shows {kind}, fields {string.Join(", ", fielded)}");
                }
            }

            Assert.True(known > 0, $"No figure of battle {battle.battle_id}'s foes picture is an enemy's drawing.");
        }

        Assert.Empty(wrong);
    }

    private static HashSet<string> Outlines(string svg) =>
        [.. Outline().Matches(svg).Select(match => match.Groups[1].Value)];

    private static IEnumerable<HashSet<string>> Figures(string svg)
    {
        var starts = Figure().Matches(svg).Select(match => match.Index).Append(svg.Length).ToArray();
        return starts.Zip(starts.Skip(1), (start, end) => Outlines(svg[start..end])).Where(outlines => outlines.Count > 0);
    }
}
