using Farhold.Engine.Platform;
using Farhold.Game.Core.Saving;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.MessageBox;

/// <summary>
/// Tells the player in the game's own message window, once for each spell in which the save cannot be written, that their
/// progress is at risk and what to do; and, when a write succeeds again, that it is kept. A spell that ends before any
/// window can open was never a risk to the player, and goes untold. It also tells, once, of a save that could not be read
/// at the start: what was loaded instead and where the damaged file was kept.
/// </summary>
public sealed class SaveNotice : Component
{
    [Inject] private readonly WindowManager windowManager = null!;

    private int toldSpell;
    private AbstractWindow? warning;

    protected override void OnUpdate()
    {
        if (!windowManager.IsReady)
        {
            return;
        }

        if (DamageNews() is var (damageTitle, damageText))
        {
            SaveSystem.ForgetDamage();
            _ = UIService.OpenNotice(damageTitle, damageText);
        }

        var failure = SaveSystem.WriteFailure;
        if (failure is not null && toldSpell != SaveSystem.FailureSpells)
        {
            toldSpell = SaveSystem.FailureSpells;
            Close();
            var text = DataFolder.IsDiskFull(failure) ? LOC._("##save_failing_full") : LOC._("##save_failing_other");
            warning = UIService.OpenNotice(LOC._("##save_failing_title"), string.Format(text, App.Files.Root));
        }
        else if (failure is null && warning is not null)
        {
            Close();
            _ = UIService.OpenNotice(LOC._("##save_working_title"), LOC._("##save_working_text"));
        }
    }

    /// <summary>
    /// What to tell of a save that could not be read at the start: its title and its text, which says whether an earlier copy
    /// was loaded, could not be read either, or was never there. Null when there is nothing to tell.
    /// </summary>
    public static (string Title, string Text)? DamageNews()
    {
        if (SaveSystem.UntoldDamage is not var (path, isRecovered))
        {
            return null;
        }

        var text = isRecovered ? "##save_recovered_text"
            : SaveSystem.UntoldDamageHadCopy ? "##save_damaged_text"
            : "##save_lost_text";
        return (LOC._("##save_damaged_title"), string.Format(LOC._(text), path));
    }

    private void Close()
    {
        if (warning is { IsClosed: false } open && open.IsAlive())
        {
            open.Close();
        }

        warning = null;
    }
}
