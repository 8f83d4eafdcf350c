/*
 * Connects the controls of the settings window to the audio service, the language tables and the
 * device's clipboard. SetSoundEnabled and SetMusicEnabled fill in the switches, and SetParams then
 * subscribes the handlers and writes the texts. The controller calls them in that order, so on the
 * first opening the stored values are in place before a handler can react to them.
 */
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.Settings;

/// <summary>The switches for music and sound, the language, and what support needs to know.</summary>
public interface ISettingsWindowUIView : IViewUI
{
    void SetSoundEnabled(bool value);

    void SetMusicEnabled(bool value);
}

/// <inheritdoc cref="ISettingsWindowUIView"/>
public sealed class SettingsWindowUIView : AbstractWindow, ISettingsWindowUIView
{
    [Inject] private readonly IAudioManager audioManager = null!;

    public const string CopyIcon = "ui_copy", CopiedIcon = "ui_check";

    private const float CopiedSeconds = 2;

    /// <summary>
    /// Keeps repeated SetParams calls from subscribing again; with two sets of handlers one click
    /// would step two languages.
    /// </summary>
    private bool isSet;

    public static string Uiid => App.Device.Id;

    public required Toggle SoundToggle { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Button NextLanguage { get; init; }

    public required Button PreviousLanguage { get; init; }

    public required Button ClipBoardButton { get; init; }

    /// <summary>Shows a check mark for a while after the id has been copied.</summary>
    public required Image ClipBoardIcon { get; init; }

    public required Label LanguageCaption { get; init; }

    public required Label Version { get; init; }

    public required Label UiidText { get; init; }

    public void SetSoundEnabled(bool value) => ShowSwitch(SoundToggle, value);

    public void SetMusicEnabled(bool value) => ShowSwitch(MusicToggle, value);

    /// <summary>Begins to listen to the controls, which die with the view.</summary>
    public override void SetParams(ParamsWindow? prms)
    {
        if (!isSet)
        {
            isSet = true;
            SoundToggle.Changed += OnSoundChange;
            MusicToggle.Changed += OnMusicChange;
            NextLanguage.Clicked += () => StepLanguage(tables => tables.NextLanguage());
            PreviousLanguage.Clicked += () => StepLanguage(tables => tables.PreviousLanguage());
            ClipBoardButton.Clicked += CopyUiid;
        }

        UpdateUI();
    }

    public override void UpdateUI()
    {
        // Without loaded tables the caption is set to null, while the other two texts are still
        // written.
        LanguageCaption.Text = LOC.instance?.GetLanguageCaption();
        Version.Text = App.Device.Version;
        UiidText.Text = LOC._("User id: ") + Uiid;
    }

    private static void ShowSwitch(Toggle toggle, bool value)
    {
        toggle.IsOn = value;
        // Given the value directly, so that the captions don't depend on whether the assignment
        // above counts as a change.
        toggle.Owner.Require<ToggleStates>().ForceValueChanged(value);
    }

    private void CopyUiid()
    {
        App.Device.Clipboard = Uiid;
        // Ends a countdown still running from an earlier copy. With copies at 0 and 1.5 seconds,
        // the first countdown would otherwise remove the second check mark at 2 seconds instead of
        // 3.5.
        StopRoutines(nameof(ShowCopied));
        StartRoutine(ShowCopied());
    }

    private IEnumerator<Wait> ShowCopied()
    {
        ClipBoardIcon.Sprite = Theme.Icon(CopiedIcon);
        yield return Wait.Seconds(CopiedSeconds);
        ClipBoardIcon.Sprite = Theme.Icon(CopyIcon);
    }

    private void OnSoundChange(bool value) => audioManager.SetSoundEnabled(value);

    private void OnMusicChange(bool value) => audioManager.SetMusicEnabled(value);

    private void StepLanguage(Action<LOC> step)
    {
        if (LOC.instance is { } tables)
        {
            step(tables);
            // The language's caption and the translated prefix of the id both depend on the step
            // just taken.
            UpdateUI();
        }
    }
}
