namespace Farhold.Game.Progression.GameEvents;

/// <summary>The saved state of one event of the table. Its dates are UTC.</summary>
public interface IGameEventDynamicData
{
    /// <summary>When it was last created.</summary>
    DateTime StartDate { get; set; }

    /// <summary>When it ends by itself.</summary>
    DateTime EndDate { get; set; }

    /// <summary>It is running, and will run again after a restart.</summary>
    bool IsActive { get; set; }

    GameEventDataModel.GameEventStaticData StaticData { get; }
}
