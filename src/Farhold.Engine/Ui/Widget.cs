using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui;

/// <summary>A component of an interface object, which is one that was made with a <see cref="Ui.RectTransform"/>.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => Owner.RectTransform;

    /// <summary>Stores a setting that bears on sizes, and queues the layout if it changed.</summary>
    protected bool SetLayoutValue<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        if (IsRunning)
        {
            RectTransform.InvalidateLayout();
        }

        return true;
    }
}
