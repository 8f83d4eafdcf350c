namespace Farhold.Game.Items.Spending;

/// <summary>Pays costs, and on a shortfall offers the player an exchange for crystals or the way to the shop.</summary>
public interface ISpentResourcesController
{
    /// <summary>Answers whether it was paid: at once, after the player's choice, or never if crystals run short too.</summary>
    void Spend(int itemId, int ammount, Action<bool> onSuccess);

    /// <summary>Checks a cost that is paid later. True means a deficit; it answers again after an offered exchange.</summary>
    void ExecuteReactionIsDeficit(int itemId, int amount, Action<bool> onSuccess);
}
