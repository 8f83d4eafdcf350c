namespace Farhold.Game.Tutorial;

/// <summary>An interface element that a tutorial step can point at.</summary>
public interface ITargetUID
{
    string UID { get; }

    Button? Button { get; }
}

/// <summary>Names its object for the tutorial's hand.</summary>
public sealed class TargetUID : Component, ITargetUID
{
    public string uid { get; set; } = "";

    /// <summary>What a tap on the hand clicks. When not set, the button of this object.</summary>
    public Button? button { get; set; }

    public string UID => uid;

    public Button? Button => button ??= Owner.Get<Button>();
}
