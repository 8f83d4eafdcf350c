using Farhold.Game.Core.Timing;

namespace Farhold.Game.Progression.GameEvents;

/// <summary>A running timed effect, which does its work in these hooks. Its fields are injected before the first one.</summary>
public interface IGameEvent : ITick
{
    IGameEventDynamicData GameEventDynamicData { get; set; }

    bool IsEventEnded { get; }

    /// <summary>It has just been started. Its dates are set after this call.</summary>
    void OnCreate();

    /// <summary>The game was launched while it was running.</summary>
    void OnActivate();

    void OnExtend();

    void OnComplete();
}
