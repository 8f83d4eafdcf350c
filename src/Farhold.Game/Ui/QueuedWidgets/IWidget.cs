using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.QueuedWidgets;

/// <summary>A small view that <see cref="WidgetManager"/> shows in its turn.</summary>
public interface IWidget
{
    SceneObject Owner { get; }

    void SetParam(ParamsWindow paramsModal);
}
