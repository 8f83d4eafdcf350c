using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Opening;

/// <summary>Opens the player's chests one by one. The rewards are in the inventory before the view shows them.</summary>
public interface IChestWindowUIController : IControllerUI<IChestWindowUIView>;
