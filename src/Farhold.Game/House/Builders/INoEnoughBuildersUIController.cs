using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Builders;

/// <summary>Offers one more builder, or to finish the cheapest job. The player then repeats the refused request.</summary>
public interface INoEnoughBuildersUIController : IControllerUI<INoEnoughBuildersUIView>;
