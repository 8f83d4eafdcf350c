using Farhold.Game.House.Production;

namespace Farhold.Game.House.Attributes;

/// <summary>Production of one item; its value is the amount an hour. What it holds follows from its collect time alone.</summary>
public interface IRoomFactoryAttributeComponent : IRoomAttributeComponent
{
    /// <summary>The moment, in UTC, from which the present stock has accumulated.</summary>
    DateTime CollectTime { get; }

    /// <summary>The present stock, up to the cap.</summary>
    IAdditionalDataGetResources GetCountResources();

    /// <summary>Answers the present stock and empties the factory.</summary>
    IAdditionalDataGetResources GetResources();

    /// <summary>What it makes in that time, whatever its cap.</summary>
    IAdditionalDataGetResources GetCountResourcesForPeriod(TimeSpan period);

    void SetResourceCollectTime(DateTime date);

    /// <summary>Its cap; 0 when it has none.</summary>
    int GetCapacity();
}
