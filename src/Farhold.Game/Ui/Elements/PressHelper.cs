namespace Farhold.Game.Ui.Elements;

/// <summary>Hears the stages of a press.</summary>
public interface IPress
{
    void OnPress();

    void OnPointerEnter();

    void OnPointerRelease();
}

/// <summary>Passes the presses that a template binds to it on to a master given later.</summary>
public sealed class PressHelper : Component, IPress
{
    private IPress? master;

    public void Init(IPress master) => this.master = master;

    public void OnPress() => master?.OnPress();

    public void OnPointerEnter() => master?.OnPointerEnter();

    public void OnPointerRelease() => master?.OnPointerRelease();
}
