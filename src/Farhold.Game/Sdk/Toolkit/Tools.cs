using System.Security.Cryptography;
using System.Text;

namespace Farhold.Game.Sdk.Toolkit;

/// <summary>The SDK's small tools: A/B groups, digests, movement routines and random choice.</summary>
public static class Tools
{
    private const int NoGroup = -1;

    private static readonly PerRun<int> forced = new(() => NoGroup);

    /// <summary>The A/B group that the developer tools have chosen for this run, or -1.</summary>
    public static int forcedGroup
    {
        get => forced.Value;
        set => forced.Value = value;
    }

    /// <summary>The device's A/B group, from 0 to <paramref name="totalGroup"/> - 1, unless one is forced.</summary>
    public static int GetGroup(int totalGroup) =>
        forcedGroup != NoGroup ? forcedGroup : App.Device.Id.Sum(character => character) % totalGroup;

    public static string CreateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>Moves an object in a straight line, in world coordinates and game time.</summary>
    public static IEnumerator<Wait> ToPosition(Transform transform, Vector3 newPosition, float time, Action? onEndTwin = null) =>
        Move(() => transform.Position, position => transform.Position = position, newPosition, time, onEndTwin);

    /// <summary>Moves an interface element in a straight line, in its parent's coordinates and game time.</summary>
    public static IEnumerator<Wait> ToPositionRect(
        Transform transform, Vector3 newPosition, float time, Action? onEndTwin = null) =>
        Move(() => transform.LocalPosition, position => transform.LocalPosition = position, newPosition, time, onEndTwin);

    public static T Random<T>(IReadOnlyList<T> list) => list[App.Random.Range(0, list.Count)];

    /// <summary>Chooses by weight; the first element when nothing has any.</summary>
    public static T RandomChance<T>(IReadOnlyList<T> list)
        where T : IRandom
    {
        var left = list.Sum(element => element.ReturnChance) * App.Random.Value;
        foreach (var element in list)
        {
            if (left < element.ReturnChance)
            {
                return element;
            }

            left -= element.ReturnChance;
        }

        return list[0];
    }

    private static IEnumerator<Wait> Move(Func<Vector3> read, Action<Vector3> place, Vector3 target, float time, Action? onEnd)
    {
        var start = read();
        var startTime = App.Clock.Time;
        var fraction = 0f;
        while (fraction <= 1)
        {
            fraction = time > 0 ? (App.Clock.Time - startTime) / time : float.PositiveInfinity;
            place(Vector3.Lerp(start, target, Math.Min(fraction, 1)));
            yield return Wait.Frame;
        }

        place(target);
        onEnd?.Invoke();
    }
}
