/*
 * Show subscribes before it plays, so even an animation that completes at once is heard.
 * Completion unsubscribes and destroys the owner, which makes an instance good for one showing.
 */
namespace Farhold.Game.Ui.Effects;

/// <summary>A short notice that plays its animation and then destroys itself.</summary>
public class BubbleInformationUIElement : Component
{
    public required Label informationText { get; init; }

    public required UIAnimation uiAnimation { get; init; }

    public void SetInformation(string information) => informationText.Text = information;

    public virtual void Show()
    {
        uiAnimation.onComplete += OnAnimationComplete;
        uiAnimation.Play();
    }

    public void OnAnimationComplete()
    {
        uiAnimation.onComplete -= OnAnimationComplete;
        Owner.Destroy();
    }
}
