namespace Farhold.Game.Ui.Windows;

/// <summary>The decisions behind one view. The window manager makes these calls in this order.</summary>
public interface IControllerUI<in TView>
{
    /// <summary>The opener's parameters; the view may not exist yet.</summary>
    void SetData(ParamsWindow data);

    void OnCreatedView(TView view);

    /// <summary>A request, which the controller may ignore. A view can also close without one.</summary>
    void OnWantToCloseView(TView view);

    /// <summary>The view has closed, whichever way: the place to unsubscribe from services.</summary>
    void OnDestoyView(TView view);
}
