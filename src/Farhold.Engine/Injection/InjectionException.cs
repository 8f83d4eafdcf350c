namespace Farhold.Engine.Injection;

/// <summary>The container cannot supply something; the message names the chain that asked for it.</summary>
public sealed class InjectionException(string message) : Exception(message);
