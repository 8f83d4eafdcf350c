namespace Farhold.Game.House.Production;

/// <summary>What one factory has made.</summary>
public interface IAdditionalDataGetResources
{
    int ItemId { get; }

    int Count { get; set; }

    /// <summary>The cap that was applied; 0 for none.</summary>
    int MaxLimit { get; }

    /// <summary>The whole seconds that the figure covers.</summary>
    int EplasedTime { get; }
}
