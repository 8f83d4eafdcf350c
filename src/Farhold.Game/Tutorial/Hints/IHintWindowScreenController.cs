using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Hints;

/// <summary>Fills the hint popup.</summary>
public interface IHintWindowScreenController : IControllerUI<IHintUiScreenView>;
