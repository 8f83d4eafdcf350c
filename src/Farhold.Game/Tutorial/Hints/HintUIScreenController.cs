/*
 * Carries the window's parameters to the hint view: SetData stores them, and OnOpened passes on
 * either the item or the two texts. SetData must run first, since the stored parameters start as
 * null.
 */
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Hints;

/// <inheritdoc cref="IHintWindowScreenController"/>
public sealed class HintUIScreenController : ControllerUI<IHintUiScreenView>, IHintWindowScreenController
{
    private Params parmsData = null!;

    public override void SetData(ParamsWindow data) => parmsData = new(
        data.GetParam<ItemStaticData?>("Item"), data.GetParam<string?>("Caption"), data.GetParam<string?>("Description"));

    /// <summary>The popup closes itself.</summary>
    public override void OnWantToCloseView(IHintUiScreenView view)
    {
    }

    protected override void OnOpened()
    {
        // An item wins over any texts given with it; without one, absent texts become empty
        // strings.
        if (parmsData.item is { } item)
        {
            View.SetItem(item);
        }
        else
        {
            View.SetInfo(parmsData.Caption ?? "", parmsData.Description ?? "");
        }
    }

    private sealed record Params(ItemStaticData? item, string? Caption, string? Description);
}
