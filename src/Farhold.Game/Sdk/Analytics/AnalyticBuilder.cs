using System.Text;

namespace Farhold.Game.Sdk.Analytics;

/// <summary>
/// Builds and sends one analytics event. Parameters are functions, so an event carries the values of the moment it leaves.
/// </summary>
public sealed class AnalyticBuilder(Func<string> name)
{
    private static readonly PerRun<OrderedDictionary<string, Func<object?>>> staticValues = new(() => []);

    private readonly OrderedDictionary<string, Func<object?>> values = [];

    public AnalyticBuilder(string name)
        : this(() => name)
    {
    }

    public static void SetStaticInt(string name, Func<int> value) => SetStaticGeneric(name, value);

    public static void SetStaticFloat(string name, Func<float> value) => SetStaticGeneric(name, value);

    public static void SetStaticString(string name, Func<string?> value) => SetStaticGeneric(name, value);

    public static void SetStaticBool(string name, Func<bool> value) => SetStaticGeneric(name, value);

    public static void SetStaticGeneric<T>(string name, Func<T> value) => SetStaticValue(name, () => value());

    /// <summary>Adds a parameter to every event from now on, except while it answers null.</summary>
    public static void SetStaticValue(string key, Func<object?> value) => staticValues.Value[key] = value;

    /// <summary>Whether an event sent now would carry this global parameter.</summary>
    public static bool HasStaticValue(string key) => staticValues.Value.GetValueOrDefault(key)?.Invoke() is not null;

    public AnalyticBuilder SetInt(string name, int value) => SetValue(name, () => value);

    public AnalyticBuilder SetInt(string name, Func<int> value) => SetValue(name, () => value());

    public AnalyticBuilder SetFloat(string name, float value) => SetValue(name, () => value);

    public AnalyticBuilder SetFloat(string name, Func<float> value) => SetValue(name, () => value());

    public AnalyticBuilder SetString(string name, string? value) => SetValue(name, () => value);

    public AnalyticBuilder SetString(string name, Func<string?> value) => SetValue(name, value);

    public AnalyticBuilder SetBool(string name, bool value) => SetValue(name, () => value);

    public AnalyticBuilder SetBool(string name, Func<bool> value) => SetValue(name, () => value());

    /// <summary>Sets a parameter of this event. It hides a global one of the same key, and is sent even when null.</summary>
    public AnalyticBuilder SetValue(string key, Func<object?> value)
    {
        values[key] = value;
        return this;
    }

    /// <summary>Evaluates all parameters into a new map, since sinks may hold on to earlier ones.</summary>
    public IReadOnlyDictionary<string, object?> UpdateDict()
    {
        var sendValues = new OrderedDictionary<string, object?>();
        foreach (var (key, value) in staticValues.Value)
        {
            // A global value that is there is asked for once more, and the second answer is the one sent.
            if (value() is not null && value() is { } present)
            {
                sendValues[key] = present;
            }
        }

        foreach (var (key, value) in values)
        {
            sendValues[key] = value();
        }

        return sendValues;
    }

    /// <summary>Hands the event to the sinks. Until the analytics core exists there is no sender, and it is dropped.</summary>
    public void Send() => AnalyticManager.Instance?.Sender.SendMessage(name(), UpdateDict());

    /// <summary>Writes the event to the log instead of sending it.</summary>
    public void Test()
    {
        var text = new StringBuilder("Event: ").Append(name());
        foreach (var (key, value) in UpdateDict())
        {
            text.Append($"\nKey:[{key}] Value:[{value}]");
        }

        App.Log.Warning(text.ToString());
    }
}
