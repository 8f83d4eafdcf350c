namespace Farhold.Game.Ui.Windows;

/// <summary>The usual controller: it needs no parameters, keeps its view, and closes it when asked.</summary>
public abstract class ControllerUI<TView> : IControllerUI<TView>
    where TView : class, IViewUI
{
    /// <summary>Set from <see cref="OnCreatedView"/> on.</summary>
    protected TView View { get; private set; } = null!;

    public virtual void SetData(ParamsWindow data)
    {
    }

    public void OnCreatedView(TView view)
    {
        View = view;
        OnOpened();
    }

    public virtual void OnWantToCloseView(TView view) => view.Close();

    public virtual void OnDestoyView(TView view)
    {
    }

    /// <summary>Subscribe to the view and to services here, and hand the view its parameters.</summary>
    protected abstract void OnOpened();
}
