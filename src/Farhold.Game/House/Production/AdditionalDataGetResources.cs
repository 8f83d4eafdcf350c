namespace Farhold.Game.House.Production;

/// <inheritdoc cref="IAdditionalDataGetResources"/>
public sealed record AdditionalDataGetResources(int ItemId, int Count, int MaxLimit, int EplasedTime)
    : IAdditionalDataGetResources
{
    /// <summary>A factory is worth collecting from once it holds more than this share of its cap.</summary>
    public const float ReadyShare = 0.02f;

    public int Count { get; set; } = Count;
}
