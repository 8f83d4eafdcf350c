/*
 * Plays the opening of a chest and lines its rewards up in a centred row. SetItems stores the data
 * and UpdateUI restarts the show: it clears the stage and loads the chest, whose open event starts
 * SpawnRewards. That routine adds the rewards one at a time, and CentreRow moves the whole row to
 * make room for the newcomer. Skipping works through timeAnim, which the movements read as they
 * start.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Opening;

/// <inheritdoc cref="IChestWindowUIView"/>
public sealed class ChestWindowUIView : AbstractWindow, IChestWindowUIView
{
    private const string OpenEvent = "onOpen";
    private const int PlacesAcrossScreen = 13;

    /// <summary>
    /// The rewards shown so far, where the index is the place in the row. It is cleared together
    /// with the children of the root, or CentreRow would go on moving destroyed elements.
    /// </summary>
    private readonly List<RectTransform> listRects = [];

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    private SceneObject? chestObject;
    private string chestPrefabName = "";
    private List<IInventoryItem> items = [];
    /// <summary>
    /// The duration for movements started from now on: timeElementAnimation after UpdateUI, 0 after
    /// a skip.
    /// </summary>
    private float timeAnim;

    public event Action? OnNextChestButtonClick;

    public required Template rewardItemPrefab { get; init; }

    /// <summary>As wide as the screen. It holds the chest and the rewards; the two points are counted from its middle.</summary>
    public required SceneObject rootRewardList { get; init; }

    /// <summary>The seconds that one reward takes to reach the row.</summary>
    public required float timeElementAnimation { get; init; }

    /// <summary>Where the chest stands.</summary>
    public required Vector2 spawnPointReward { get; init; }

    /// <summary>How far above that the rewards appear.</summary>
    public required float offsetSpawnPointReward { get; init; }

    /// <summary>The middle of the row.</summary>
    public required Vector2 endPointReward { get; init; }

    public required ButtonLock nextButton { get; init; }

    public required Button skipAnimationButton { get; init; }

    public void SetItems(List<IInventoryItem> items, string chestPrefabName)
    {
        (this.items, this.chestPrefabName) = (items, chestPrefabName);
        UpdateUI();
    }

    public void SetCountChest(int chestId, int count)
    {
        if (count <= 0)
        {
            nextButton.SetLock(LOC._("Больше нет сундуков"));
        }
        else
        {
            nextButton.SetTextButton(LOC._("Следующий"));
            nextButton.SetUnlock();
        }

        // Set in both cases, so a locked button also gets the chest's icon and count.
        nextButton.SetCost($"{iconService.GetTextIcon(chestId)}x{count.Written()}");
    }

    public void SetActiveNextButton(bool isActive) => nextButton.Owner.SetActive(isActive);

    public override void UpdateUI()
    {
        // Stopped before the stage is cleared, because a SpawnRewards still running would add
        // rewards of the previous chest to the new row.
        StopAllRoutines();
        listRects.Clear();
        rootRewardList.DestroyChildren();
        timeAnim = timeElementAnimation;
        skipAnimationButton.Owner.SetActive(true);

        chestObject = App.Templates.Load(ChestWindowTemplate.ChestFolder + chestPrefabName)?.Instantiate(rootRewardList);
        // A missing template and a template without a skeleton both end up here. No open event
        // will come from either, so the rewards start at once.
        if (chestObject?.Get<SkeletonImage>() is not { } chest)
        {
            App.Log.Error($"There is no chest animation \"{chestPrefabName}\".");
            StartRoutine(SpawnRewards());
            return;
        }

        chest.RectTransform.AnchoredPosition = spawnPointReward;
        chest.Skeleton.EventRaised += name =>
        {
            // A replaced chest plays on until the end of the frame.
            if (name == OpenEvent && chest.Owner == chestObject)
            {
                audioManager.PlayAudio(Sounds.Congratulations);
                StartRoutine(SpawnRewards());
            }
        };
    }

    protected override void OnCreated()
    {
        nextButton.OnButtonClick += () => OnNextChestButtonClick?.Invoke();
        skipAnimationButton.Clicked += SkipAnimation;
    }

    /// <summary>
    /// A movement under way has already been given its duration, so the skip takes hold from the
    /// next reward. Pressed before the chest bursts open, it applies to the whole row.
    /// </summary>
    private void SkipAnimation()
    {
        timeAnim = 0;
        skipAnimationButton.Owner.SetActive(false);
    }

    private IEnumerator<Wait> SpawnRewards()
    {
        // The row is divided into at least 13 places, so short rows are not spread out and long
        // ones close up. At a width of 1950, up to 13 items stand 150 apart and 26 items stand 75
        // apart.
        var spacing = rootRewardList.RectTransform.Width / Math.Max(PlacesAcrossScreen, items.Count);
        foreach (var item in items)
        {
            AddReward(item);
            // A movement that is already over gets neither sound nor wait, and the loop goes
            // straight on to the next reward.
            if (CentreRow(spacing) is { IsActive: true } arrival)
            {
                audioManager.PlayAudio(Sounds.AppearItem);
                yield return Wait.Until(() => !arrival.IsActive);
            }
        }

        // Nothing is left to skip once the last reward has been placed. An empty list comes here
        // directly.
        skipAnimationButton.Owner.SetActive(false);
    }

    private void AddReward(IInventoryItem item)
    {
        var element = rewardItemPrefab.Instantiate<IconAndCountUIElement>(rootRewardList);
        element.Show(item);
        var rect = element.Owner.RectTransform;
        rect.AnchoredPosition = spawnPointReward + new Vector2(0, offsetSpawnPointReward);
        rect.LocalScale = new Vector3(0.5f);
        rect.ScaleTo(1, timeAnim, Ease.OutBack);
        // Has to be added before CentreRow runs, which moves this reward out of its starting point
        // and returns its movement as the newest.
        listRects.Add(rect);
    }

    /// <returns>The movement of the newest reward.</returns>
    private Tween? CentreRow(float spacing)
    {
        Tween? newest = null;
        for (var i = 0; i < listRects.Count; i++)
        {
            // Places lie evenly around the middle. At a spacing of 150, three rewards get -150, 0
            // and 150, and two get -75 and 75; dividing by 2f rather than 2 keeps the half step
            // for even counts.
            var offset = spacing * (i - (listRects.Count - 1) / 2f);
            newest = listRects[i].AnchorTo(endPointReward + new Vector2(offset, 0), timeAnim, Ease.OutBack);
        }

        return newest;
    }
}
