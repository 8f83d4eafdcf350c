using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Items.Counters;

/// <inheritdoc cref="IItemCounterUIView"/>
public class ItemCounterUIView : AbstractWindow, IItemCounterUIView
{
    [Inject] private readonly IHouseController houseController = null!;

    public required IconAndCountUIElement iconAndCount { get; init; }

    public required Button button { get; init; }

    /// <summary>The fill of the storage bar. Its parent, the bar, shows only for resources that are stored in rooms.</summary>
    public Image? progressBar { get; init; }

    public int ItemId { get; private set; }

    public void SetItemId(int itemId, string iconName)
    {
        ItemId = itemId;
        iconAndCount.SetItemId(itemId);
        iconAndCount.SetIcon(iconName);
        progressBar?.Color = itemId == EnergyItemId ? Theme.Teal : Theme.Amber;
    }

    public virtual void SetValue(float value)
    {
        iconAndCount.SetValue(value);
        UpdateProgressBar(value);
    }

    public Vector3 GetPosition() => iconAndCount.Icon.Transform.Position;

    public override void UpdateUI()
    {
    }

    public void Dispose()
    {
    }

    private void UpdateProgressBar(float value)
    {
        if (progressBar is not null && Constants.Convert.ResourceToAttribute.TryGetValue(ItemId, out var attribute))
        {
            var capacity = houseController.GetMaxCapacity(attribute);
            progressBar.FillAmount = capacity > 0 ? value / capacity : 0;
            progressBar.Owner.Parent!.SetActive(true);
        }
    }
}
