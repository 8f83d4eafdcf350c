namespace Farhold.Game.Ui.Elements;

/// <summary>Switches all interface input off and on. Locks are not counted: one unlock undoes any number.</summary>
public static class UILocker
{
    public static void LockUI() => App.Pointer.Enabled = false;

    public static void UnlockUI() => App.Pointer.Enabled = true;
}
