namespace Farhold.Game.Ui.Windows;

/// <summary>The base of every view: it shows things and raises events, and leaves the decisions to its controller.</summary>
public abstract class AbstractWindow : Component, IViewUI
{
    private bool isClosed;

    public event Action? OnShow;

    public event Action<AbstractWindow>? OnHide;

    public event Action<AbstractWindow>? OnWantClose;

    /// <summary>Raised once. The view stays usable until the end of that frame.</summary>
    public event Action<AbstractWindow>? OnClose;

    public bool IsClosed => isClosed;

    /// <summary>The outermost canvas above the view.</summary>
    public Canvas? CanvasForMe => field ??= OutermostCanvas(Owner);

    /// <summary>One-time set-up. Of the window manager's views, only stacked screens get this call.</summary>
    public virtual void Init()
    {
    }

    public abstract void UpdateUI();

    public virtual void SetParams(ParamsWindow? prms)
    {
    }

    public virtual void Show(bool updateUI)
    {
        Owner.SetActive(true);
        if (updateUI)
        {
            UpdateUI();
        }

        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        OnHide?.Invoke(this);
        Owner.SetActive(false);
    }

    public virtual void Close()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        try
        {
            OnClose?.Invoke(this);
        }
        finally
        {
            Owner.Destroy();
        }
    }

    /// <summary>Asks the controller to close the view.</summary>
    public virtual void WantClose() => OnWantClose?.Invoke(this);

    /// <summary>A click beside a window closes it without asking its controller.</summary>
    public virtual void OnClickedOutside() => Close();

    /// <summary>
    /// How long after the window opens a click beside it is let go by. A window that comes up by itself, where the player may
    /// still be tapping at what was there, waits until it can have been seen; one that the player opened takes the click at once.
    /// </summary>
    public virtual float SecondsBeforeClickOutside => 0;

    /// <summary>
    /// The least wait of <see cref="SecondsBeforeClickOutside"/> for a window that came up by itself, not on the player's tap or
    /// key: the time to see that something new is there before a tap aimed at what lay beneath can close it.
    /// </summary>
    public const float SecondsBeforeClickOutsideUnasked = 1f;

    /// <summary>
    /// Whether what the window comes up to show is on the screen yet, as a picture that is still loading is not. The wait of
    /// <see cref="SecondsBeforeClickOutside"/> begins with the first frame in which it is.
    /// </summary>
    public virtual bool IsInSight => true;

    /// <summary>
    /// Whether the window beneath stays in sight while this one is on top, as a room's window does under the question what to
    /// do about busy builders. Otherwise a window opened over another hides it until it closes.
    /// </summary>
    public virtual bool LeavesWindowBeneathInSight => false;

    private static Canvas? OutermostCanvas(SceneObject? from) =>
        from is null ? null : OutermostCanvas(from.Parent) ?? from.Get<Canvas>();
}
