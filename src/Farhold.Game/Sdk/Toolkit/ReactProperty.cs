namespace Farhold.Game.Sdk.Toolkit;

/// <summary>The SDK's observable value: the game's own, with a shorter log line for a subscriber that throws.</summary>
public sealed class ReactProperty<T> : Core.Observing.ReactProperty<T>
{
    protected override string DescribeFailure(Action<T> handler) => $"Null React {handler}";
}
