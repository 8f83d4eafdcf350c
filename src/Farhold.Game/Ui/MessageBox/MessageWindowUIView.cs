using Farhold.Game.Core.Timing;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.MessageBox;

/// <summary>A question or a notice, with a row of answers.</summary>
public interface IMessageWindowUIView : IViewUI
{
    /// <summary>Raised with the action of the answer given; null for one without, and for the close button.</summary>
    event Action<Action?>? OnBtn;
}

/// <inheritdoc cref="IMessageWindowUIView"/>
public sealed class MessageWindowUIView : AbstractWindow, IMessageWindowUIView
{
    private const string CountdownPlaceholder = "%VALUE%";
    private const float FadeSeconds = 0.1f;

    private readonly List<ButtonUIItemView> buttonUIItems = [];

    [Inject] private readonly IAudioManager audioManager = null!;

    private Params prms = new();

    // Seconds left. A float could not take a frame's time off a whole day without drifting.
    private double timer;

    public event Action<Action?>? OnBtn;

    public required Template buttonItemPrf { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescText { get; init; }

    public required Button CloseButton { get; init; }

    public required SceneObject ButtonsRoot { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public override void SetParams(ParamsWindow? signal)
    {
        prms = ParamsWindow.Parse<Params>(signal);
        timer = prms.TimerVal;
        SetUI();
    }

    public override void UpdateUI() => SetUI();

    protected override void OnCreated() => CloseButton.Clicked += () => OnBtn?.Invoke(null);

    protected override void OnUpdate()
    {
        if (timer > 0)
        {
            timer -= App.Clock.DeltaTime;
            SetText();
        }
    }

    private void SetUI()
    {
        SetText();
        TitleText.Text = prms.TitleText;
        TitleText.Owner.Parent?.SetActive(TitleText.Text.Length > 0);
        CreateButtonItems(prms.Buttons ?? []);
        StopRoutines(nameof(DealaySetContentPos));
        StartRoutine(DealaySetContentPos());
    }

    private void SetText()
    {
        timer = Math.Max(timer, 0);
        var left = TimeHelper.FloatToNiceTime((float)timer);
        DescText.Text = prms.DescText?.Replace(CountdownPlaceholder, left, StringComparison.Ordinal);
    }

    private void CreateButtonItems(IReadOnlyList<ButtonUIItemView.Parms> answers)
    {
        foreach (var item in buttonUIItems)
        {
            item.OnBtn = null;
            item.Owner.Destroy();
        }

        buttonUIItems.Clear();
        foreach (var answer in answers)
        {
            var item = buttonItemPrf.Instantiate<ButtonUIItemView>(ButtonsRoot);
            buttonUIItems.Add(item);
            item.Owner.Name = $"Answer{buttonUIItems.Count}";
            item.OnBtn += OnBtnHandler;
            item.SetData(answer);
        }
    }

    private void OnBtnHandler(Action? action)
    {
        audioManager.PlayAudio(Sounds.Tap);
        OnBtn?.Invoke(action);
    }

    // In real time, or a box that opens while game time stands still would never show.
    private IEnumerator<Wait> DealaySetContentPos()
    {
        for (var time = 0f; time < FadeSeconds; time += App.Clock.UnscaledDeltaTime)
        {
            canvasGroup.Alpha = time / FadeSeconds;
            yield return Wait.Frame;
        }

        canvasGroup.Alpha = 1;
    }

    /// <summary>What the box shows.</summary>
    public sealed class Params
    {
        public string? TitleText;

        /// <summary>The countdown takes the place of "%VALUE%".</summary>
        public string? DescText;

        /// <summary>Seconds to count down from; nothing runs from 0 or less.</summary>
        public float TimerVal = -1;

        public IReadOnlyList<ButtonUIItemView.Parms>? Buttons;
    }
}
