using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.MessageBox;
using static Farhold.Game.Ui.MessageBox.ButtonUIItemView;

namespace Farhold.Game.Progression.Quests.Listing;

/// <summary>One row of the quest window. Its setters chain.</summary>
public sealed class QuestUIElementView : Component
{
    [Inject] private readonly IIconService spriteManager = null!;

    public event Action? OnButtonClick;

    public required Image icon { get; init; }

    public required Label title { get; init; }

    public required Label reward { get; init; }

    public required ButtonUIItemView button { get; init; }

    public required Image progessBar { get; init; }

    public required Label progessBarText { get; init; }

    /// <summary>Shown once the quest is claimed.</summary>
    public required SceneObject isEndedObject { get; init; }

    /// <summary>Hidden once the quest is claimed.</summary>
    public required SceneObject progressObject { get; init; }

    public int QuestId { get; private set; }

    /// <summary>Also gives the button the id by which a tutorial step points at it.</summary>
    public QuestUIElementView SetQuestId(int id)
    {
        QuestId = id;
        Owner.Name = $"Quest{id}";
        button.Owner.Target($"quest_button_{id}");
        return this;
    }

    /// <summary>Takes a phrase key.</summary>
    public QuestUIElementView SetTitle(string key)
    {
        title.Text = LOC._(key);
        return this;
    }

    public QuestUIElementView SetIcon(string name)
    {
        spriteManager.SetSpriteAsync(icon, name);
        return this;
    }

    public QuestUIElementView SetReward(string text)
    {
        reward.Text = text;
        return this;
    }

    public QuestUIElementView SetProgessBarClamp(float value, string text)
    {
        progessBar.FillAmount = Math.Clamp(value, 0, 1);
        progessBarText.Text = text;
        return this;
    }

    /// <summary>Makes it the button that claims, or else the one that leads the way.</summary>
    public QuestUIElementView SetButton(bool isReward)
    {
        button.UpdateUI(isReward ? new(LOC._("Получить"), ColorBg.Orange, null) : new(LOC._("Перейти"), ColorBg.Blue, null));
        return this;
    }

    public QuestUIElementView SetActiveButton(bool isActive)
    {
        button.Owner.SetActive(isActive);
        return this;
    }

    public QuestUIElementView SetEnded(bool isEnded)
    {
        isEndedObject.SetActive(isEnded);
        progressObject.SetActive(!isEnded);
        return this;
    }

    /// <summary>In screen pixels.</summary>
    public Vector3 GetRewardPosition() => reward.Transform.Position;

    protected override void OnCreated() => button.OnBtn = _ => OnButtonClick?.Invoke();
}
