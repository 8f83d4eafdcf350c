using Farhold.Engine.Animation;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;

namespace Farhold.Game.Progression.Rewards;

/// <summary>A row of reward cards, which appear one after another and keep the row centred.</summary>
public sealed class RewardDemonstratorView : Component
{
    private const float AnimationSeconds = 0.2f;
    private const int CardsAcrossScreen = 13;

    private readonly List<SceneObject> rewardUIItems = [];

    [Inject] private readonly IPersonController personController = null!;

    private Routine? spawning;

    /// <summary>Makes an <see cref="IconAndCountUIElement"/>.</summary>
    public required Template rewardItemPrf { get; init; }

    /// <summary>Makes a <see cref="PersonRewardExpUIElementView"/>.</summary>
    public required Template rewardPersonExpItemPrf { get; init; }

    /// <summary>The middle of the row, and the width that it must fit in. When not set, this object.</summary>
    public SceneObject? rewardsRoot { get; init; }

    private RectTransform Anchor => (rewardsRoot ?? Owner).RectTransform;

    /// <summary>Whether cards are still coming in: the last of them is not yet in its place.</summary>
    public bool IsArriving => spawning is { IsDone: false };

    /// <summary>Replaces whatever the row shows. An item with an id of 0 or less is a person's experience.</summary>
    public void ShowRewardItems(IReadOnlyList<IInventoryItem>? rewardItems)
    {
        rewardUIItems.ForEach(card => card.Destroy());
        rewardUIItems.Clear();
        spawning?.Stop();
        spawning = rewardItems is [_, ..] ? StartRoutine(Spawn([.. rewardItems])) : null;
    }

    private IEnumerator<Wait> Spawn(List<IInventoryItem> rewards)
    {
        // The row has usually been made in this very frame, and does not know its width yet.
        App.Layout.Flush();
        var fullSpacing = App.ScreenSize.X / CardsAcrossScreen / (Owner.FindAbove<Canvas>()?.ScaleFactor ?? 1);
        var spacing = MathF.Min(fullSpacing, Anchor.Rect.Width / rewards.Count);
        foreach (var reward in rewards)
        {
            var card = CreateCard(reward);
            rewardUIItems.Add(card);
            Reveal(card, scale: MathF.Min(1, spacing / (card.RectTransform.Width + RewardParts.CardGap)));
            var arrival = Arrange(spacing);
            yield return Wait.Until(() => !arrival.IsActive);
        }
    }

    private SceneObject CreateCard(IInventoryItem reward)
    {
        var id = reward.Item.resource_id;
        var card = (id > 0 ? rewardItemPrf : rewardPersonExpItemPrf).Instantiate(Anchor.Owner, ContainerManager.maxContainer);
        if (id > 0)
        {
            card.Require<IconAndCountUIElement>().Show(reward);
        }
        else if (personController.GetPerson(-id) is { } person)
        {
            card.Require<PersonRewardExpUIElementView>().SetData(reward.Count, person);
        }

        return card;
    }

    private void Reveal(SceneObject card, float scale)
    {
        card.Transform.LocalPosition = new Vector3(0, -Anchor.Rect.MaxY, 0);
        card.Transform.LocalScale = new Vector3(scale / 2);
        card.Transform.ScaleTo(scale, AnimationSeconds, Ease.OutBack);
        card.Add(new CanvasGroup { Alpha = 0 }).FadeTo(1, AnimationSeconds);
    }

    /// <summary>Moves every card to its place, and returns the move of the last one.</summary>
    private Tween Arrange(float spacing)
    {
        var middle = (rewardUIItems.Count - 1) / 2f;
        return rewardUIItems
            .Select((card, i) => card.Transform.MoveLocalTo(new(spacing * (i - middle), 0, 0), AnimationSeconds, Ease.OutBack))
            .ToList()[^1];
    }
}
