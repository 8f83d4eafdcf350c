namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>Whether an analytics client has what it needs to work.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
