/*
 * Draws one element per kind of chest held and keeps the elements in step with the live entries.
 * SetList stores the list and runs UpdateUI, which drops elements whose chest has run out, reuses
 * or creates the others and toggles the empty warning. The same pass runs on a language change
 * while the window is enabled.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Listing;

/// <inheritdoc cref="IChestListWindowUIView"/>
public sealed class ChestListWindowUIView : AbstractWindow, IChestListWindowUIView
{
    private readonly List<IconAndCountUIElement> elements = [];

    private List<IInventoryItem> chestList = [];

    public event Action<int>? OnChestButtonClick;

    public required Template chestElementPrefab { get; init; }

    public required SceneObject rootChestList { get; init; }

    public required SceneObject noElementWarning { get; init; }

    public void SetList(List<IInventoryItem> chestList)
    {
        this.chestList = chestList;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        var held = chestList.FindAll(chest => chest.Count > 0);
        // FindAll returns a separate list, so removing from elements inside the loop does not
        // break the enumeration. With elements for 5 and 7 and only 7 still held, the element of 5
        // is removed and destroyed.
        foreach (var gone in elements.FindAll(element => !held.Exists(chest => chest.Item.resource_id == element.ResourcesId)))
        {
            elements.Remove(gone);
            gone.Owner.Destroy();
        }

        foreach (var chest in held)
        {
            var element = elements.Find(element => element.ResourcesId == chest.Item.resource_id) ?? CreateChestElement(chest);
            element.Show(chest);
            element.SetButtonText(LOC._(chest.Item.name));
        }

        noElementWarning.SetActive(elements.Count == 0);
    }

    // The settings can be opened over the window, and the language changed there.
    protected override void OnEnabled() => LOC.OnLocalisationChanged += UpdateUI;

    protected override void OnDisabled() => LOC.OnLocalisationChanged -= UpdateUI;

    private IconAndCountUIElement CreateChestElement(IInventoryItem chest)
    {
        var element = chestElementPrefab.Instantiate<IconAndCountUIElement>(rootChestList);
        element.Owner.Named($"Chest {chest.Item.resource_id}").Target($"chest_{chest.Item.resource_id}", element.SelectButton);
        // Subscribed once, at creation. UpdateUI reuses elements, so subscribing there would raise
        // the event several times per click.
        element.OnSelectButtonClick += () => OnChestButtonClick?.Invoke(chest.Item.resource_id);
        elements.Add(element);
        return element;
    }
}
