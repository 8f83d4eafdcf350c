using System.Buffers;
using System.Globalization;

namespace Farhold.Engine.Animation.Clips;

/// <summary>
/// The motion of one bone or layer: poses at rising times, written as <c>"0.2 r-15 y4 out | 0.3 r40 in | 0.7"</c>.
/// </summary>
public sealed class Track
{
    private static readonly SearchValues<char> NumberStart = SearchValues.Create("-.0123456789");

    private static readonly Dictionary<string, Easing> Easings = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["snap"] = Ease.OutCubic,
        ["back"] = Ease.OutBack,
        ["elastic"] = Ease.OutElastic,
        ["step"] = Ease.Step,
    };

    private readonly Key[] keys;

    private Track(Key[] keys) => this.keys = keys;

    /// <summary>The time of the last key, whose pose is held from then on.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Reads a track. One whose first key is later than 0 starts from rest.</summary>
    /// <exception cref="FormatException">The text is not a track.</exception>
    public static Track Parse(string text)
    {
        var keys = text.Split('|').Select(ParseKey).ToList();
        if (keys[0].Time > 0)
        {
            keys.Insert(0, new Key(0, Pose.Rest, Ease.Linear));
        }

        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new FormatException($"the times do not rise in \"{text}\"");
        }

        return new Track([.. keys]);
    }

    public Pose Sample(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
            {
                continue;
            }

            var (from, to) = (keys[i - 1], keys[i]);
            return Pose.Lerp(from.Pose, to.Pose, to.Easing(Math.Max(0, time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Pose;
    }

    /// <summary>The pose of this track repeating without end.</summary>
    public Pose SampleLooped(double time) => Sample(Length > 0 ? (float)(time % Length) : 0);

    internal Track AtSpeed(float speed) => new([.. keys.Select(key => key with { Time = key.Time / speed })]);

    private static Key ParseKey(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!float.TryParse(words.FirstOrDefault(), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var time))
        {
            throw new FormatException($"the key \"{text.Trim()}\" does not begin with its time");
        }

        var key = new Key(time, Pose.Rest, Ease.InOutSine);
        foreach (var word in words.Skip(1))
        {
            key = Easings.TryGetValue(word, out var ease) ? key with { Easing = ease } : key with { Pose = Set(key.Pose, word) };
        }

        return key;
    }

    private static Pose Set(Pose pose, string word)
    {
        var start = word.AsSpan().IndexOfAny(NumberStart);
        if (start <= 0 || !IsNumber(word.AsSpan(start)))
        {
            throw Unknown(word);
        }

        var value = float.Parse(word.AsSpan(start), NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture);
        return word.AsSpan(0, start) switch
        {
            "x" => pose with { Offset = pose.Offset with { X = value } },
            "y" => pose with { Offset = pose.Offset with { Y = value } },
            "r" => pose with { Rotation = value },
            "sx" => pose with { Scale = pose.Scale with { X = value } },
            "sy" => pose with { Scale = pose.Scale with { Y = value } },
            "s" => pose with { Scale = new Vector2(value) },
            "a" => pose with { Alpha = value },
            _ => throw Unknown(word),
        };
    }

    /// <summary>A number as the files write one: perhaps a minus, then digits with at most one point among them, a digit last.</summary>
    private static bool IsNumber(ReadOnlySpan<char> text)
    {
        text = text.StartsWith('-') ? text[1..] : text;
        var point = text.IndexOf('.');
        var whole = point < 0 ? text : text[..point];
        var part = point < 0 ? [] : text[(point + 1)..];
        return (point < 0 ? whole : part).Length > 0
            && !whole.ContainsAnyExceptInRange('0', '9') && !part.ContainsAnyExceptInRange('0', '9');
    }

    private static FormatException Unknown(string word) => new($"\"{word}\" is neither a value nor an ease");

    /// <summary>A pose, and the easing by which the track arrives at it.</summary>
    private readonly record struct Key(float Time, Pose Pose, Easing Easing);
}
