/*
 * Runs one tutorial step in the overlay window, from its opening to the click that ends it.
 * SetData has to come before OnOpened, which reads the stored step, hooks the view's clicks and
 * looks up a start action by the step's type. That action shows the phrase at once or leaves it to
 * the view until the hand is placed. A tap on the screen goes through the second table, while a
 * click on the hand presses its target first.
 */
using Farhold.Game.Core.Logging;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Shows the step in the parameter "Tutorial", and calls "Callback" when the player has clicked it away.</summary>
public interface ITutorialScreenUIController : IControllerUI<ITutorialScreenUIView>;

/// <inheritdoc cref="ITutorialScreenUIController"/>
public sealed class TutorialScreenUIController : ControllerUI<ITutorialScreenUIView>, ITutorialScreenUIController
{
    private readonly ILogger logger;
    private readonly IPersonComplexStaticDataManager persons;
    private readonly WindowManager windowManager;
    /// <summary>
    /// Both tables are filled before SetData has stored a step, so their actions take the step and
    /// the view as arguments.
    /// </summary>
    private readonly Dictionary<TutorialType, Action<ITutorialDynamicData, ITutorialScreenUIView>> tutorialStartProcessors;
    private readonly Dictionary<TutorialType, Action<ITutorialDynamicData, ITutorialScreenUIView>> tutorialSkipProcessors;

    private ITutorialDynamicData? currentTutorial;
    private Action<bool>? callback;

    public TutorialScreenUIController(ILogger logger, IPersonComplexStaticDataManager persons, WindowManager windowManager)
    {
        (this.logger, this.persons, this.windowManager) = (logger, persons, windowManager);
        tutorialStartProcessors = new()
        {
            [TutorialType.None] = ReportNone,
            [TutorialType.DIALOG] = (_, _) => { },
            [TutorialType.FULLSCREEN] = (step, view) => ShowOrPoint(step, view, () => ShowPhrase(step, view)),
            [TutorialType.CENTER] = (step, view) => ShowOrPoint(step, view, () => ShowPhrase(step, view)),
            [TutorialType.MARKER] = (step, view) => ShowOrPoint(step, view, () => view.ShowContent(true)),
        };
        tutorialSkipProcessors = new()
        {
            [TutorialType.None] = ReportNone,
            [TutorialType.DIALOG] = (_, _) => SkipFromTapToScreen(),
            [TutorialType.FULLSCREEN] = (_, _) => SkipFromTapToScreen(),
            [TutorialType.CENTER] = (_, _) => SkipFromTapToScreen(),
            [TutorialType.MARKER] = (_, _) => SkipFromTapToScreen(),
        };
    }

    public override void SetData(ParamsWindow data)
    {
        currentTutorial = data.GetParam<ITutorialDynamicData?>("Tutorial");
        callback = data.GetParam<Action<bool>?>("Callback");
    }

    public override void OnDestoyView(ITutorialScreenUIView view)
    {
        view.OnClick -= OnSkipClick;
        view.OnHandTargetClick -= OnHandTargetClick;
        // ShowContent(false) raises this flag as the step opens and ShowContent(true) lowers it,
        // so a step closed before its phrase came up would leave it set.
        windowManager.IsForceMoveCamera = false;
    }

    protected override void OnOpened()
    {
        View.ShowContent(false);
        View.OnClick += OnSkipClick;
        View.OnHandTargetClick += OnHandTargetClick;
        if (currentTutorial is null)
        {
            logger.Log($"[{this}] Tutorial is NULL!", DebugMessageType.Warning);
            View.Close();
            return;
        }

        Process(tutorialStartProcessors);
    }

    // Without a hand the phrase shows at once, over a button that covers the screen; with one, when the hand is on its target.
    private static void ShowOrPoint(ITutorialDynamicData step, ITutorialScreenUIView view, Action show)
    {
        var target = step.StaticData.target_uid;
        if (string.IsNullOrEmpty(target))
        {
            view.EnableFullScreenSkipBtn(true);
            show();
        }
        else
        {
            // The view keeps the action and runs it once the hand has settled, some frames later.
            // The skip button is off meanwhile, so a tap beside the hand does not end the step.
            view.SetHand(target, show);
            view.EnableFullScreenSkipBtn(false);
        }
    }

    private void ShowPhrase(ITutorialDynamicData step, ITutorialScreenUIView view)
    {
        // Only the first phrase is used. With a null or empty list the text and the avatar are
        // left alone, and the content still shows.
        if (step.StaticData.phrases is [var line, ..])
        {
            // A non-empty alter_icon wins without a look at the person; if it is "", the person's
            // big_avatar is taken.
            var avatar = line.alter_icon is { Length: > 0 } icon ? icon : persons.GetPersonData(line.person_id)?.big_avatar;
            view.SetAvatar(avatar ?? line.alter_icon);
            view.SetText(LOC._(line.phrase));
        }

        view.ShowContent(true);
    }

    private void ReportNone(ITutorialDynamicData step, ITutorialScreenUIView view) =>
        logger.Log($"[{this}] Tutorial {step.Id} type is NONE");

    private void Process(Dictionary<TutorialType, Action<ITutorialDynamicData, ITutorialScreenUIView>> processors)
    {
        // A null step, or a type without an entry in the table, does nothing.
        if (currentTutorial is { } step && processors.GetValueOrDefault(step.StaticData.tutor_type) is { } process)
        {
            process(step, View);
        }
    }

    private void OnSkipClick() => Process(tutorialSkipProcessors);

    // The click may end the step by itself. Then the view is closed already, and the callback is not listened to.
    private void OnHandTargetClick(ITargetUID? target)
    {
        // Pressed before the view closes. The target is null if its element has gone, and then the
        // step just ends.
        target?.Button?.Click();
        SkipFromTapToScreen();
    }

    private void SkipFromTapToScreen()
    {
        // Closing comes first, so a callback that opens another window runs after this one was
        // told to close.
        View.Close();
        callback?.Invoke(false);
    }
}
