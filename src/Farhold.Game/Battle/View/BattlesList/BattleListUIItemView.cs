/*
 * Shows one battle as a clickable line and raises OnBattleInfoBtn with the battle's id, which it
 * reads from the record given to SetData. The setters work on the widgets directly and in any
 * order, except that the state set by SetEnable also governs whether SetSelected may show the
 * frame.
 */
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Battle.View.BattlesList;

/// <summary>One line of the list of battles. The setters chain.</summary>
public sealed class BattleListUIItemView : Component
{
    private const float LockedOpacity = 0.5f;

    [Inject] private readonly IIconService iconService = null!;

    private bool isEnabled;

    /// <summary>Raised with the battle's id.</summary>
    public event Action<int>? OnBattleInfoBtn;

    public required Button openBttleInfoBtn { get; init; }

    public required CanvasGroup group { get; init; }

    public required Image iconImage { get; init; }

    public required Label battleNameLable { get; init; }

    /// <summary>The frame of the selected line.</summary>
    public required SceneObject outline { get; init; }

    public required StarRow stars { get; init; }

    /// <summary>Stands in place of the stars while the battle is locked.</summary>
    public required SceneObject padlock { get; init; }

    public IBattleBrawlDynamicData? data { get; private set; }

    private SceneObject starsRoot => stars.Owner;

    public BattleListUIItemView SetData(IBattleBrawlDynamicData battle)
    {
        data = battle;
        Owner.Name = $"Battle{battle.StaticData.battle_id}";
        return this;
    }

    public BattleListUIItemView SetTitle(string title)
    {
        battleNameLable.Text = title;
        return this;
    }

    public BattleListUIItemView SetIcon(string iconName)
    {
        // The result is not awaited, so the icon may appear after this method returns.
        iconService.SetSpriteAsync(iconImage, iconName);
        return this;
    }

    public BattleListUIItemView SetStars(int count)
    {
        stars.Show(count);
        return this;
    }

    public BattleListUIItemView SetEnable(bool enable)
    {
        // Has to be set before the call to SetSelected below, which reads it.
        isEnabled = openBttleInfoBtn.Interactable = enable;
        group.Alpha = enable ? 1f : LockedOpacity;
        starsRoot.SetActive(enable);
        padlock.SetActive(!enable);
        // Applies the new state to the frame as it stands: locking a selected line hides the
        // frame, and unlocking it later does not bring the frame back, so SetSelected(true) is
        // needed again.
        return SetSelected(outline.ActiveSelf);
    }

    /// <summary>A locked battle never shows the frame.</summary>
    public BattleListUIItemView SetSelected(bool selected)
    {
        outline.SetActive(selected && isEnabled);
        return this;
    }

    protected override void OnCreated() => openBttleInfoBtn.Clicked += OnInfoBtn;

    /// <summary>
    /// Needs SetData to have been called, since data is null until then.
    /// </summary>
    private void OnInfoBtn() => OnBattleInfoBtn?.Invoke(data!.StaticData.battle_id);
}
