using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>The decisions of the dialog screen.</summary>
public interface IPersonDialogScreenUIController : IControllerUI<IPersonDialogScreenUIView>;

/// <summary>Hands a dialog to its screen, and reports when that has gone, whichever way it went.</summary>
public sealed class PersonDialogScreenUIController : ControllerUI<IPersonDialogScreenUIView>, IPersonDialogScreenUIController
{
    private PersonDialogScreenUIView.Params prms = new();

    public override void SetData(ParamsWindow data) => prms = ParamsWindow.Parse<PersonDialogScreenUIView.Params>(data);

    public override void OnDestoyView(IPersonDialogScreenUIView view) => prms.СallbackEndDialog?.Invoke();

    protected override void OnOpened() => View.SetParams(ParamsWindow.Build(prms));
}
