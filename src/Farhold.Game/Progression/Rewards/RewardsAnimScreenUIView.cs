/*
 * Turns given items into icons that fly in two legs, out from the start point and then to a
 * counter or the bag. SetItems skips what cannot be shown, Burst sets the number of icons and
 * prepares the target, and Fly and Land carry each icon through. Overlapping calls share
 * countAnimCreated, so the bag and the borrowed counters go only when the last icon of all calls
 * has landed.
 */
using Farhold.Engine.Animation;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Rewards;

/// <summary>Bursts icons from a point and flies them to their counters, or into a bag when they have none.</summary>
public sealed class RewardsAnimScreenUIView : AbstractWindow, IRewardsAnimScreenUIView
{
    private const float LegSeconds = 0.5f;
    private const float IconSize = 50;
    private const int BurstReach = 100;
    private const int UnitsPerIcon = 10;

    /// <summary>
    /// Item ids of the counters that were added for a flight. Those that the panel already had are
    /// not listed, so they stay.
    /// </summary>
    private readonly List<int> createdCounters = [];

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    private ITitlePanelView? panelView;
    /// <summary>
    /// Icons in the air, over all calls.
    /// </summary>
    private int countAnimCreated;

    public required SceneObject bagObject { get; init; }

    /// <summary>The parent of the flying icons.</summary>
    public required SceneObject root { get; init; }

    public IReadOnlyList<MaxConfig> maxes { get; init; } = [];

    public void SetTitlePanel(ITitlePanelView panel) => panelView = panel;

    public void SetItems(IReadOnlyList<IInventoryItem?> items, Vector3 startPosition)
    {
        if (items.Count > 0)
        {
            // Played once for the call, not once for each item.
            audioManager.PlayAudio(Sounds.RewardFly);
        }

        foreach (var item in items)
        {
            if (item is { Count: > 0, Item.is_visible: true })
            {
                Burst(item, startPosition);
            }
        }
    }

    public override void UpdateUI()
    {
    }

    protected override void OnCreated() => bagObject.SetActive(false);

    private static Vector3 RandomOffset() =>
        new(App.LooksRandom.Range(-BurstReach, BurstReach), App.LooksRandom.Range(-BurstReach, BurstReach), 0);

    private void Burst(IInventoryItem reward, Vector3 start)
    {
        // A type without an entry in maxes flies one icon.
        var most = maxes.FirstOrDefault(max => max.itemType == reward.Item.item_type)?.maxCount ?? 1;
        // For a resource with a cap of 8, 35 units give 35 / 10 = 3 icons and 500 units give 8.
        // With 5 units the division gives 0, which is raised to 1.
        var icons = Math.Max(1, Math.Min(reward.Count / UnitsPerIcon, most));
        ShowTarget(reward.Item);
        for (var i = 0; i < icons; i++)
        {
            // A lone icon does not scatter: its first leg ends where it began, so it stays in
            // place for that time.
            Fly(reward.Item, start, icons == 1 ? start : start + RandomOffset());
        }
    }

    private void ShowTarget(ItemStaticData item)
    {
        // Only resources have counters, and only when a panel is set; everything else goes to the
        // bag.
        if (panelView is null || item.item_type != ItemType.Resource)
        {
            bagObject.SetActive(true);
        }
        else if (panelView.GetCounter(item.resource_id) is null)
        {
            panelView.AddCounter(item.resource_id);
            // Remembered so that Land can take the counter away again.
            createdCounters.Add(item.resource_id);
        }
    }

    private void Fly(ItemStaticData item, Vector3 start, Vector3 burst)
    {
        var icon = Icon(out var image, IconSize).Named("Icon").Spawn(root);
        icon.Transform.Position = start;
        iconService.SetSpriteAsync(image, item.icon);
        // Counted at the start of the flight, so that an icon that lands early does not end the
        // flight for the others.
        countAnimCreated++;

        // The counter is looked up only now: it may have been laid out, moved or removed during the burst.
        icon.Transform.MoveTo(burst, LegSeconds, Ease.OutBack).OnComplete(() =>
        {
            var target = panelView?.GetCounter(item.resource_id)?.GetPosition() ?? bagObject.Transform.Position;
            icon.Transform.MoveTo(target, LegSeconds).OnComplete(() => Land(icon));
        });
    }

    private void Land(SceneObject icon)
    {
        icon.Destroy();
        if (--countAnimCreated > 0)
        {
            return;
        }

        // No icon is left that could need a target, so the borrowed counters and the bag can go.
        createdCounters.ForEach(itemId => panelView?.RemoveCounter(itemId));
        createdCounters.Clear();
        bagObject.SetActive(false);
    }

    /// <summary>The most icons that fly for one item of a type.</summary>
    public sealed record MaxConfig(ItemType itemType, int maxCount);
}
