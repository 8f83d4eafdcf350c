namespace Farhold.Game.Ui.MessageBox;

/// <summary>One answer of a message box.</summary>
public sealed class ButtonUIItemView : Component
{
    private Action? callBack;

    public enum ColorBg
    {
        Blue,
        Orange,
    }

    /// <summary>Called with the answer's action.</summary>
    public Action<Action?>? OnBtn { get; set; }

    public required Button Btn { get; init; }

    public required SceneObject BgBlueGo { get; init; }

    public required SceneObject BgOrangeGo { get; init; }

    public required Label TextLable { get; init; }

    public void SetData(Parms data)
    {
        callBack = data.CallBack;
        UpdateUI(data);
    }

    public void UpdateUI(Parms data)
    {
        BgBlueGo.SetActive(data.ColorBg is ColorBg.Blue);
        BgOrangeGo.SetActive(data.ColorBg is ColorBg.Orange);
        TextLable.Text = data.Text;
    }

    protected override void OnEnabled() => Btn.Clicked += () => OnBtn?.Invoke(callBack);

    protected override void OnDisabled() => Btn.RemoveListeners();

    /// <summary>An answer: its text as it is shown, its colour, and what it does once the box has closed.</summary>
    public sealed record Parms(string Text, ColorBg ColorBg, Action? CallBack);
}
