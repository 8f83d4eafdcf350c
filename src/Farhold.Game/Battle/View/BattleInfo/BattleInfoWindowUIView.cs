using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.View.BattleInfo;

/// <summary>One battle's story, enemies, rewards and cost.</summary>
public interface IBattleInfoWindowUIView : IViewUI
{
    event Action? OnBattleClick;
}

/// <inheritdoc cref="IBattleInfoWindowUIView"/>
public sealed class BattleInfoWindowUIView : AbstractWindow, IBattleInfoWindowUIView
{
    public event Action? OnBattleClick;

    public required Label TitleText { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>The line of the cost.</summary>
    public required Label RequeText { get; init; }

    public required SceneObject EnemyRootList { get; init; }

    public required SceneObject RewardRootList { get; init; }

    public required Button BattleButton { get; init; }

    /// <summary>
    /// The name and the story are shown as the record has them, without the phrase lookup, and the enemies by their level and
    /// stars alone.
    /// </summary>
    public override void SetParams(ParamsWindow? prms)
    {
        var battle = ParamsWindow.Parse<Params>(prms).battleData;
        TitleText.Text = battle.name;
        DescriptionText.Text = battle.description;
        BattleBriefing.ShowRewards(RewardRootList, battle);
        BattleBriefing.ShowEnemies(EnemyRootList, battle, persons: null);
        RequeText.Text = string.Format(LOC._("кредитов ({0})"), battle.cost);
    }

    public override void UpdateUI()
    {
    }

    protected override void OnStarted() => BattleButton.Clicked += () =>
    {
        OnBattleClick?.Invoke();
        Close();
    };

    public sealed class Params
    {
        public BattleStaticData battleData = new();
    }
}
