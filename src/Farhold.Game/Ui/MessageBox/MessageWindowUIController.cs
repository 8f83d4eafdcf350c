using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.MessageBox;

/// <summary>The decisions of a message box.</summary>
public interface IMessageWindowUIController : IControllerUI<IMessageWindowUIView>;

/// <summary>Closes the box on any answer and only then runs its action, which may therefore open another box.</summary>
public sealed class MessageWindowUIController : ControllerUI<IMessageWindowUIView>, IMessageWindowUIController, IDeafToBack
{
    private ParamsWindow? prms;

    public override void SetData(ParamsWindow data) => prms = ParamsWindow.Build(new MessageWindowUIView.Params
    {
        TitleText = data.GetParam<string?>("TitleText"),
        DescText = data.GetParam<string?>("DescText"),
        TimerVal = data.GetParam<float>("Timer"),
        Buttons = data.GetParam<IReadOnlyList<ButtonUIItemView.Parms>?>("Buttons"),
    });

    /// <summary>Going back is not an answer, so the box stays.</summary>
    public override void OnWantToCloseView(IMessageWindowUIView view)
    {
    }

    protected override void OnOpened()
    {
        View.OnBtn += OnAnswered;
        View.SetParams(prms);
    }

    private void OnAnswered(Action? action)
    {
        View.OnBtn -= OnAnswered;
        View.Close();
        action?.Invoke();
    }
}
