namespace Farhold.Game.Core.Configuration;

/// <summary>The integer parameters of "params_int.json".</summary>
public interface IParamsIntDataManager
{
    /// <summary>The most builders that the player can own.</summary>
    int MaxBuildersCount { get; }

    void Construct(string? textConfig);
}
