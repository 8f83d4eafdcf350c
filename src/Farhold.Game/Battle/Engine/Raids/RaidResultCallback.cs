/*
 * Carries a raid's answer: an error code with an empty item list, or the issued items with the
 * code left at 0.
 */
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Battle.Engine.Raids;

/// <inheritdoc cref="IRaidResultCallback"/>
public sealed class RaidResultCallback : IRaidResultCallback
{
    public RaidResultCallback(int codeError) => CodeError = codeError;

    public RaidResultCallback(IReadOnlyList<IInventoryItem> issuedItems) => IssuedItems = issuedItems;

    public IReadOnlyList<IInventoryItem> IssuedItems { get; } = [];

    public int CodeError { get; }
}
