/*
 * Carries the chest from the opening parameters to the window: SetData stores it and OnOpened
 * passes it to the view, so SetData has to come first. A null chest is passed on too, and the view
 * then fills in nothing.
 */
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Contents;

/// <inheritdoc cref="IChestInformationUIController"/>
public sealed class ChestInformationUIController
    : ControllerUI<IChestInformationUIView>, IChestInformationUIController, IDeafToBack
{
    private readonly ChestInformationWindowUIView.Parameters parameters = new();

    public override void SetData(ParamsWindow data) => parameters.ChestData = data.GetParam<ChestData?>("ChestData");

    /// <summary>The window has a close button of its own.</summary>
    public override void OnWantToCloseView(IChestInformationUIView view)
    {
    }

    protected override void OnOpened() => View.SetParams(ParamsWindow.Build(parameters));
}
