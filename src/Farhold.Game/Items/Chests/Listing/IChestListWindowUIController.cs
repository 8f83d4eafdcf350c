using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Listing;

/// <summary>Lists the kinds of chest held when the window opens, and follows their counts as they are opened.</summary>
public interface IChestListWindowUIController : IControllerUI<IChestListWindowUIView>;
