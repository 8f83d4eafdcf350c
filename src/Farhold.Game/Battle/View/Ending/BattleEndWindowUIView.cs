using Farhold.Engine.Animation;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Ending;

/// <summary>Victory with its stars and rewards, or defeat.</summary>
public interface IBattleEndWindowUIView : IViewUI;

/// <inheritdoc cref="IBattleEndWindowUIView"/>
public sealed class BattleEndWindowUIView : AbstractWindow, IBattleEndWindowUIView
{
    private const float StarSeconds = 0.3f;

    /// <summary>
    /// How long a tap beside the window leaves it alone once its stars and rewards are all in. The window comes up by itself
    /// over the heroes' cards, which the player may still be tapping, and a tap aimed at a card must not close it before what
    /// it tells was seen. Ultimates come up a second or two apart, so a player firing them as they come taps about that often:
    /// such a tap, if it comes soon after, was aimed at a card. Continue answers at once.
    /// </summary>
    public const float SettleSeconds = 2;

    private readonly List<Tween> starEntrances = [];

    [Inject] private readonly IAudioManager audioManager = null!;

    private Params prms = new();

    public required RewardDemonstratorView rewardDemonstrator { get; init; }

    public required SceneObject PanelWin { get; init; }

    public required SceneObject PanelLose { get; init; }

    /// <summary>The full stars, from the left. They begin hidden.</summary>
    public required IReadOnlyList<SceneObject> StarsGo { get; init; }

    public override float SecondsBeforeClickOutside => SettleSeconds;

    /// <summary>What the window comes up to show is there once the last star and the last reward have come in.</summary>
    public override bool IsInSight => !rewardDemonstrator.IsArriving && starEntrances.All(entrance => !entrance.IsActive);

    public override void SetParams(ParamsWindow? prms)
    {
        this.prms = ParamsWindow.Parse<Params>(prms);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        PanelWin.SetActive(prms.IsWin);
        PanelLose.SetActive(!prms.IsWin);
        starEntrances.Clear();
        foreach (var (index, star) in StarsGo.Take(prms.StarsCount).Index())
        {
            star.SetActive(true);
            star.Transform.LocalScale = Vector3.Zero;
            starEntrances.Add(star.Transform.ScaleTo(1, StarSeconds, Ease.OutBack, delay: (index + 1) * StarSeconds));
        }

        if (prms is { IsWin: true, RewardItems: { } items })
        {
            rewardDemonstrator.ShowRewardItems(items);
        }

        audioManager.PlayAudio(prms.IsWin ? Sounds.BattleWin : Sounds.BattleLose);
    }

    /// <summary>Merely closing would leave the player on a finished battlefield.</summary>
    public override void OnClickedOutside() => WantClose();

    /// <summary>What the window is opened with.</summary>
    public sealed class Params
    {
        /// <summary>The player won.</summary>
        public bool IsWin;

        /// <summary>From 0 to 3.</summary>
        public int StarsCount;

        /// <summary>The loot, then a row of experience for each hero; null after a defeat.</summary>
        public IReadOnlyList<IInventoryItem>? RewardItems;
    }
}
