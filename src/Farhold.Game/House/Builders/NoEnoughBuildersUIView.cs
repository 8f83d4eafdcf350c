using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Builders;

/// <inheritdoc cref="INoEnoughBuildersUIView"/>
public sealed class NoEnoughBuildersUIView : AbstractWindow, INoEnoughBuildersUIView
{
    public event Action? OnBuyBuilderClick;

    public event Action? OnSpeedUpClick;

    public required Button BuyBuilderButton { get; init; }

    public required Button SpeedUpButton { get; init; }

    public required Label BuyBuilderPrice { get; init; }

    public required Label SpeedUpPrice { get; init; }

    /// <summary>The explanation, shown once the window is sure to stay.</summary>
    public required Label ToEnable { get; init; }

    // The room's window that asked stays open beneath, and in sight: the player comes back to it to ask again.
    public override bool LeavesWindowBeneathInSight => true;

    public override void UpdateUI()
    {
    }

    public void SetBuilderShopItem(string text)
    {
        BuyBuilderButton.Owner.SetActive(text.Length > 0);
        BuyBuilderPrice.Text = text;
    }

    public void SetSpeedUpPrice(string price) => SpeedUpPrice.Text = price;

    protected override void OnStarted()
    {
        BuyBuilderButton.Clicked += () => OnBuyBuilderClick?.Invoke();
        SpeedUpButton.Clicked += () => OnSpeedUpClick?.Invoke();
        ToEnable.Owner.SetActive(true);
    }
}
