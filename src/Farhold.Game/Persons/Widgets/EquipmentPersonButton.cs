/*
 * Shows a slot's picture, either an item's icon loaded through the icon service or one of three
 * fixed sprites. Each picture setter also starts or stops the animation, which runs only with the
 * add sprite, so the states can follow one another in any order. Clicks on the owner's Button are
 * passed on through OnClick.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Drawing;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Persons.Widgets;

/// <summary>One equipment slot of the hero screen. It needs injection.</summary>
public sealed class EquipmentPersonButton : Component
{
    /// <summary>The animator's triggers.</summary>
    public const string Cross = "Cross", StopCross = "StopCross";

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly ISpriteManager spriteManager = null!;

    public event Action? OnClick;

    public required Image icon { get; init; }

    public required Label text { get; init; }

    public Sprite? addSprite { get; init; }

    public Sprite? findSprite { get; init; }

    public Sprite? emptySprite { get; init; }

    /// <summary>Draws the eye to a slot that can be filled. It lies on an object of its own, which is hidden meanwhile.</summary>
    public required StateAnimator animator { get; init; }

    public void SetText(string label) => text.Text = label;

    public void SetIcon(string iconName)
    {
        iconService.SetSpriteAsync(icon, iconName);
        StopAnimation();
    }

    public void SetIcon(int itemId) => SetIcon(iconService.GetIconName(itemId));

    public void SetFindIcon()
    {
        Show(findSprite);
        StopAnimation();
    }

    public void SetEmptyIcon()
    {
        Show(emptySprite);
        StopAnimation();
    }

    public void SetAddIcon()
    {
        Show(addSprite);
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        animator.Owner.SetActive(true);
        animator.SetTrigger(Cross);
    }

    /// <summary>
    /// Does nothing when the animator's object is already hidden; otherwise the trigger is sent
    /// while the object is still active.
    /// </summary>
    public void StopAnimation()
    {
        if (animator.Owner.ActiveSelf)
        {
            animator.SetTrigger(StopCross);
            animator.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// OnClick is read at each click, so handlers may subscribe after creation.
    /// </summary>
    protected override void OnCreated() => Owner.Require<Button>().Clicked += () => OnClick?.Invoke();

    private void Show(Sprite? sprite)
    {
        // Cancelled first, so that an icon still loading from SetIcon does not arrive late and
        // replace this sprite.
        spriteManager.CancelRequest(icon);
        icon.Sprite = sprite;
    }
}
