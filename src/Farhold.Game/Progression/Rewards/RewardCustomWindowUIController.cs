using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Rewards;

/// <summary>The controller of the reward window.</summary>
public interface IRewardCustomWindowUIController : IControllerUI<IIRewardCustomWindowUIView>;

/// <inheritdoc cref="IRewardCustomWindowUIController"/>
public sealed class RewardCustomWindowUIController : ControllerUI<IIRewardCustomWindowUIView>, IRewardCustomWindowUIController
{
    private Params prms = new();

    public override void SetData(ParamsWindow data) => prms = ParamsWindow.Parse<Params>(data);

    protected override void OnOpened() => View.ShowRewards(prms.Items, prms.TitleText, prms.BtnText);

    /// <summary>What the window shows; the texts are already in the player's language.</summary>
    public sealed class Params
    {
        public string TitleText = "";
        public string BtnText = "";
        public IReadOnlyList<IInventoryItem> Items = [];
    }
}
