using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Battle.Engine.Raids;

/// <summary>The answer to a raid; its code is <c>NotExist</c> when no attempts are left.</summary>
public interface IRaidResultCallback : IErrorCallback
{
    /// <summary>The rewards granted, in the order of the battle's reward rows.</summary>
    IReadOnlyList<IInventoryItem> IssuedItems { get; }
}
