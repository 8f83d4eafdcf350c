namespace Farhold.Game.Core.Observing;

/// <summary>A kind of change that the listeners of a dispatcher subscribe to.</summary>
public class ChangeType(string value) : StringEnum(value);
