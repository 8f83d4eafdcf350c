/*
 * Passes the offer from the opener to the view: SetData keeps the parsed parameters, and OnOpened
 * packs them again for SetParams.
 */
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Shop.Banners;

/// <summary>The controller of the info banner screen.</summary>
public interface IInfobannerScreenUIController : IControllerUI<IInfobannerScreenUIView>;

/// <inheritdoc cref="IInfobannerScreenUIController"/>
public sealed class InfobannerScreenUIController : ControllerUI<IInfobannerScreenUIView>, IInfobannerScreenUIController
{
    /// <summary>
    /// Without SetData this has no ShopItem, and the view closes itself on opening.
    /// </summary>
    private InfobannerScreenUIView.Parameters parameters = new();

    public override void SetData(ParamsWindow data) => parameters = ParamsWindow.Parse<InfobannerScreenUIView.Parameters>(data);

    protected override void OnOpened() => View.SetParams(ParamsWindow.Build(parameters));
}
