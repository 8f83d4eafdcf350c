using Farhold.Game.Core.Formatting;
using Farhold.Game.Persons.Catalogue;

namespace Farhold.Game.Persons.Growth;

/// <summary>How far a person has come between two levels.</summary>
/// <param name="Gained">The experience gained since the present level, up to <paramref name="Needed"/>.</param>
/// <param name="Needed">The experience between the present level and the next.</param>
/// <param name="Row">The price of the next level; null at the last one.</param>
/// <param name="Held">The experience gained since the present level, with what lies beyond the next one, which is kept.</param>
public readonly record struct LevelProgress(int Gained, int Needed, PersonLevelsStaticData? Row, int Held)
{
    /// <summary>From 0 to 1. The last level is full.</summary>
    public float Share => Needed > 0 ? (float)Gained / Needed : 1;

    /// <summary>"gained/needed", as the language writes numbers, as training shows it on the way to a level.</summary>
    public string Written() => $"{Gained.Written()}/{Needed.Written()}";

    /// <summary>
    /// "held/needed": the hero screen's figure, which goes on counting past a level that waits to be bought, as the
    /// experience does.
    /// </summary>
    public string WrittenAsHeld() => $"{Held.Written()}/{Needed.Written()}";

    public static LevelProgress Of(IPersonDynamicData person)
    {
        var row = person.StaticData.GetLevelRow(person.Level);
        var start = person.StaticData.GetLevelRow(person.Level - 1)?.exp ?? 0;
        var needed = Math.Max(0, row?.exp - start ?? 0);
        var held = Math.Max(0, person.Exp - start);
        return new LevelProgress(Math.Min(held, needed), needed, row, held);
    }
}
