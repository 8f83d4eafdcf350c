namespace Farhold.Game.Core.Randomness;

/// <summary>Random choice from lists. An empty list gives the default value.</summary>
public static class RandomT
{
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[App.Random.Range(0, list.Count)];

    /// <summary>A uniform choice that leaves out the first occurrence of one element.</summary>
    public static T? RandomWithoutItem<T>(this IReadOnlyList<T> list, T? withoutItem)
    {
        List<T> candidates = [.. list];
        if (withoutItem is not null)
        {
            candidates.Remove(withoutItem);
        }

        return candidates.Random();
    }

    /// <summary>A choice in proportion to the weights; the first element when none has any weight.</summary>
    public static T? RandomChance<T>(this IReadOnlyList<T> list)
        where T : IRandom
    {
        var roll = App.Random.Range(0f, list.Sum(candidate => candidate.ReturnChance));
        foreach (var candidate in list)
        {
            if (roll < candidate.ReturnChance)
            {
                return candidate;
            }

            roll -= candidate.ReturnChance;
        }

        return list.FirstOrDefault();
    }
}
