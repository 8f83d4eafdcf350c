namespace Farhold.Game.Tutorial;

/// <summary>The switches by which a tutorial step holds back parts of the interface. They are not saved.</summary>
public sealed class TutorialUIStates
{
    private bool isCanSelectBattleInBattlesList = true;
    private bool isCanHandleBtnBack = true;
    private bool isCanShowResourceIconsFromBase = true;
    private bool isAlwaysShowResourceIconsFromBase;

    public event Action? OnChange;

    public bool IsCanSelectBattleInBattlesList
    {
        get => isCanSelectBattleInBattlesList;
        set => Change(out isCanSelectBattleInBattlesList, value);
    }

    /// <summary>Whether the title bar's back button, and with it Escape, does anything.</summary>
    public bool IsCanHandleBtnBack
    {
        get => isCanHandleBtnBack;
        set => Change(out isCanHandleBtnBack, value);
    }

    /// <summary>Whether rooms show their collect buttons.</summary>
    public bool IsCanShowResourceIconsFromBase
    {
        get => isCanShowResourceIconsFromBase;
        set => Change(out isCanShowResourceIconsFromBase, value);
    }

    /// <summary>Shows a collect button as soon as its room has produced anything, whatever the other switch says.</summary>
    public bool IsAlwaysShowResourceIconsFromBase
    {
        get => isAlwaysShowResourceIconsFromBase;
        set => Change(out isAlwaysShowResourceIconsFromBase, value);
    }

    private void Change(out bool flag, bool value)
    {
        flag = value;
        OnChange?.Invoke();
    }
}
