/*
 * Draws the crew list as cards, rebuilt from scratch on each update. SetParams stores the rows and
 * calls UpdateUI, which sorts them and has AddCard make a card for each; AddCard fills what both
 * kinds share and leaves the rest to ShowCrewmate or ShowStranger. While the window is inactive
 * nothing is drawn: isDirty records the debt, and OnEnabled pays it. A click on a card only raises
 * the hero's id, and the subscriber decides what opens.
 */
using Farhold.Game.Core.Formatting;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.Widgets.EquimentPersonSlot;

namespace Farhold.Game.Persons.Listing;

/// <summary>A card for each hero: the crew by power, then the others by their fragments.</summary>
public interface IPersonsListScreenUIView : IViewUI
{
    /// <summary>The list has opened, or was uncovered.</summary>
    event Action? OnShow;

    /// <summary>Raised with the id of the hero that the player wants to see.</summary>
    event Action<int>? OnSelectPerson;
}

/// <inheritdoc cref="IPersonsListScreenUIView"/>
public sealed class PersonsListScreenUIView : AbstractWindow, IPersonsListScreenUIView
{
    private const float StrangerSaturation = 0.15f;

    /// <summary>
    /// Starts empty, so an update that comes before SetParams draws no cards.
    /// </summary>
    private Params prms = new();
    /// <summary>
    /// True while the cards on screen are older than prms.
    /// </summary>
    private bool isDirty;

    public event Action<int>? OnSelectPerson;

    public required Template cardTemplate { get; init; }

    public required SceneObject root { get; init; }

    public override void SetParams(ParamsWindow? bag)
    {
        prms = ParamsWindow.Parse<Params>(bag);
        UpdateUI();
    }

    /// <summary>
    /// Several calls while inactive cost one redraw, since only the last rows are kept and the flag
    /// is merely set again.
    /// </summary>
    public override void UpdateUI()
    {
        isDirty = !Owner.ActiveInHierarchy;
        if (isDirty)
        {
            return;
        }

        root.DestroyChildren();
        // One key serves both groups: a stranger's share lies between 0 and 1, so a hero with
        // power 250 comes before a stranger at 0.75. The sort is stable, so equal keys keep the
        // order of the rows.
        foreach (var row in prms.Persons.OrderByDescending(row => row.PersonDynamic is null ? row.PercentsFragments : row.Power))
        {
            AddCard(row);
        }
    }

    protected override void OnEnabled()
    {
        if (isDirty)
        {
            UpdateUI();
        }
    }

    private static void ShowCrewmate(PersonInfoUIElement card, IPersonDynamicData person, bool[] availableItems)
    {
        card.Show(person);
        // Zip stops at the shortest of the three sequences, so a marker without a slot or a flag
        // keeps its state.
        foreach (var (marker, slot, isHeld) in card.equipmentSlots.Zip(person.EquipmentSlots, availableItems))
        {
            // A worn item wins over a held one: the flag for a held item matters only when the
            // slot is empty.
            marker.Set(!slot.IsEmpty ? EquimentPersonEnum.SelectedItem
                : isHeld ? EquimentPersonEnum.ExistItem
                : EquimentPersonEnum.NoItem);
        }
    }

    /// <summary>
    /// A stranger has no level, slots or stars to show, and its main button is off, because AddCard
    /// hooks the click to the search button instead. With no fragments the bar goes too.
    /// </summary>
    private static void ShowStranger(PersonInfoUIElement card, PersonInfoToPersonListScreenUI row)
    {
        card.ShowPortrait(row.PersonComplexStatic, rank: 0);
        card.avatar.Saturation = StrangerSaturation;
        card.personLevel.Text = "-";
        card.dynamicTab?.SetActive(false);
        card.selectButton?.Enabled = false;
        card.DisableSlots();
        if (row.CountFragments == 0)
        {
            card.DisableFragmentBar();
        }
    }

    private void AddCard(PersonInfoToPersonListScreenUI row)
    {
        var (hero, person) = (row.PersonComplexStatic, row.PersonDynamic);
        var card = cardTemplate.Instantiate<PersonInfoUIElement>(root);
        card.Owner.Named($"Hero{hero.person_id}").Target($"pers_avatar_{hero.person_id}", card.selectButton);
        card.EnableSearch(person is null);
        card.personFragmentsBar?.FillAmount = row.PercentsFragments;
        // A stranger counts as 0 stars and so reads row 1, the price of the unlock; a hero with 2
        // stars reads row 3. With no such row there is nothing left to gather for.
        card.personFragmentsCount?.Text = hero.GetStarRow((person?.Stars ?? 0) + 1) is { } next
            ? $"{row.CountFragments.Written()} / {next.fragments.Written()}"
            : LOC._("Максимум");

        (person is null ? card.FindFragmentsBtn : card.selectButton)?.Clicked += () => OnSelectPerson?.Invoke(hero.person_id);
        // This comes after the shared part because ShowStranger may switch off the fragment bar
        // filled above.
        if (person is null)
        {
            ShowStranger(card, row);
        }
        else
        {
            ShowCrewmate(card, person, row.AvailableItems);
        }
    }

    /// <summary>What the list shows.</summary>
    public sealed class Params
    {
        /// <summary>In the order of the data, which also settles ties.</summary>
        public List<PersonInfoToPersonListScreenUI> Persons = [];
    }
}
