using Farhold.Game.Core.Logging;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Shows the step in the parameter "Tutorial", and calls "Callback" when the player has clicked it away.</summary>
public interface ITutorialScreenUIController : IControllerUI<ITutorialScreenUIView>;

/// <inheritdoc cref="ITutorialScreenUIController"/>
public sealed class TutorialScreenUIController(
    ILogger logger, IPersonComplexStaticDataManager persons, WindowManager windowManager)
    : ControllerUI<ITutorialScreenUIView>, ITutorialScreenUIController
{
    private ITutorialDynamicData? currentTutorial;
    private Action<bool>? callback;

    public override void SetData(ParamsWindow data)
    {
        currentTutorial = data.GetParam<ITutorialDynamicData?>("Tutorial");
        callback = data.GetParam<Action<bool>?>("Callback");
    }

    public override void OnDestoyView(ITutorialScreenUIView view)
    {
        view.OnClick -= SkipFromTapToScreen;
        view.OnHandTargetClick -= OnHandTargetClick;
        windowManager.IsForceMoveCamera = false;
    }

    protected override void OnOpened()
    {
        View.ShowContent(false);
        View.OnClick += SkipFromTapToScreen;
        View.OnHandTargetClick += OnHandTargetClick;
        if (currentTutorial?.StaticData is not { } step)
        {
            logger.Log($"[{this}] Tutorial is NULL!", DebugMessageType.Warning);
            View.Close();
            return;
        }

        var hasHand = !string.IsNullOrEmpty(step.target_uid);
        View.EnableFullScreenSkipBtn(!hasHand);
        if (hasHand)
        {
            View.SetHand(step.target_uid, () => Show(step));
        }
        else
        {
            Show(step);
        }
    }

    private void Show(TutorialStaticData step)
    {
        if (step.phrases is [var line, ..])
        {
            var avatar = line.alter_icon is { Length: > 0 } icon ? icon : persons.GetPersonData(line.person_id)?.big_avatar;
            View.SetAvatar(avatar ?? "");
            View.SetText(LOC._(line.phrase));
        }

        View.ShowContent(true);
    }

    // The click may end the step by itself. Then the view is closed already, and the callback is not listened to.
    private void OnHandTargetClick(ITargetUID? target)
    {
        target?.Button?.Click();
        SkipFromTapToScreen();
    }

    private void SkipFromTapToScreen()
    {
        View.Close();
        callback?.Invoke(false);
    }
}
