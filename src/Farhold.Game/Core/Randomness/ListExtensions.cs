/*
 * Shuffles a list by swapping each position in turn with a random one from there to the end, so
 * earlier positions stay settled.
 */
namespace Farhold.Game.Core.Randomness;

/// <summary>Reorders lists in place.</summary>
public static class ListExtensions
{
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list.Swap(i, App.Random.Range(i, list.Count));
        }
    }
}
