using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Finder.Screen;

/// <summary>Keeps "held/needed" in the finder's title current, and shows what was bought there.</summary>
public interface IItemFinderScreenUIController : IControllerUI<IItemFinderScreenUIView>;
