/*
 * Names the kinds of change under which ad adapters report and listeners subscribe.
 */
using Farhold.Game.Core.Observing;

namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>What happened to an ad.</summary>
public sealed class AdChangeType(string value) : ChangeType(value)
{
    public static readonly AdChangeType SHOW = new("SHOW");
    public static readonly AdChangeType CLICK = new("CLICK");
    public static readonly AdChangeType CLOSE = new("CLOSE");
    public static readonly AdChangeType ERROR = new("ERROR");
    public static readonly AdChangeType REWARD = new("REWARD");
    public static readonly AdChangeType LOADED = new("LOADED");

    /// <summary>
    /// AdManager.Init subscribes to the kinds listed here. Static initializers run in textual
    /// order, so the list must follow the fields it reads.
    /// </summary>
    public static IReadOnlyList<AdChangeType> All { get; } = [SHOW, CLICK, CLOSE, ERROR, REWARD, LOADED];
}
