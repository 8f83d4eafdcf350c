namespace Farhold.Game.Framework.Colouring;

/// <summary>Events that the parts of a colouring scene share.</summary>
public sealed class UIEvents : Component
{
    private static readonly PerRun<UIEvents?> instance = new();

    public event Action? OnColorSelected;

    /// <summary>The one created last.</summary>
    public static UIEvents? Instance => instance.Value;

    public void NotifyColorSelected() => OnColorSelected?.Invoke();

    protected override void OnCreated() => instance.Value = this;
}
