using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Builders;

/// <summary>The two ways to get a free builder, with their prices.</summary>
public interface INoEnoughBuildersUIView : IViewUI
{
    event Action? OnBuyBuilderClick;

    event Action? OnSpeedUpClick;

    /// <summary>The price of one more builder; an empty text withdraws the offer.</summary>
    void SetBuilderShopItem(string text);

    void SetSpeedUpPrice(string price);
}
