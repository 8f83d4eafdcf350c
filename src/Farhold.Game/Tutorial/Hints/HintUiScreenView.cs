using Farhold.Game.Items.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Hints;

/// <inheritdoc cref="IHintUiScreenView"/>
public sealed class HintUiScreenView : AbstractWindow, IHintUiScreenView
{
    private const float PointerClearance = 96;

    public required Label Caption { get; init; }

    public required Label Description { get; init; }

    /// <summary>The card that holds both texts, anchored to the middle of the screen.</summary>
    public required RectTransform Card { get; init; }

    /// <summary>The item explained, when it is an item.</summary>
    public ItemStaticData? item { get; private set; }

    public void SetItem(ItemStaticData item)
    {
        this.item = item;
        SetInfo(LOC._(item.name), LOC._(item.description));
    }

    public void SetInfo(string caption, string description)
    {
        (Caption.Text, Description.Text) = (caption, description);
        Description.Owner.SetActive(description != "");
        PlaceBesidePointer();
    }

    public override void UpdateUI()
    {
    }

    protected override void OnUpdate()
    {
        if (!App.Input.PointerHeld)
        {
            Close();
        }
    }

    // Above the pointer where there is room, else below it, and never off the screen.
    private void PlaceBesidePointer()
    {
        App.Layout.Flush();
        var screen = Owner.RectTransform;
        var pointer = screen.ScreenToLocal(App.Input.PointerPosition) ?? Vector2.Zero;
        var reach = Vector2.Max(Vector2.Zero, (screen.Size - Card.Size) / 2 - new Vector2(Theme.Gap));
        var lift = new Vector2(0, Card.Height / 2 + PointerClearance);
        var centre = (pointer + lift).Y <= reach.Y ? pointer + lift : pointer - lift;
        Card.AnchoredPosition = Vector2.Clamp(centre, -reach, reach);
    }
}
