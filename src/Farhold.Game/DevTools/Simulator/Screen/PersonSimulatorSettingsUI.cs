/*
 * Edits one placed person through text fields. Assigning PersonData fills the fields, and the end
 * of an edit sends the text back. Level, rank and stars go through Edit, which changes the person
 * first and then raises OnChangeSettings; item ids are only parsed here and handed to
 * OnSetNewItems, so its listener has to apply them. PersonData must be assigned before the user
 * can edit or remove, since every handler passes it on.
 */
using Farhold.Game.Sdk.Localization;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Screen;

/// <summary>A person on a side. Level, rank and stars go straight into the person, in any range.</summary>
public sealed class PersonSimulatorSettingsUI : Component
{
    public event Action<PersonSimulatorData>? OnRemovePerson;

    public event Action<PersonSimulatorData>? OnChangeSettings;

    public event Action<PersonSimulatorData, List<int>>? OnSetNewItems;

    public required Label personNameLable { get; init; }

    public required TextField personLevelInput { get; init; }

    public required TextField personRankInput { get; init; }

    public required TextField personStarsInput { get; init; }

    /// <summary>Item ids, separated by commas.</summary>
    public required TextField personItemsInput { get; init; }

    public required Button removeBtn { get; init; }

    /// <summary>
    /// The null initializer fills the backing field without running the setter, so UpdateGUI is not
    /// called at construction. Every later assignment redraws all the fields, even when it is the
    /// same object again.
    /// </summary>
    public PersonSimulatorData PersonData
    {
        get;
        set => UpdateGUI(field = value);
    } = null!;

    /// <summary>Drops the listeners first: a field that is being edited reports once more as it goes.</summary>
    public void Discard()
    {
        (OnRemovePerson, OnChangeSettings, OnSetNewItems) = (null, null, null);
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        personLevelInput.EditEnded += OnLevelEditHandler;
        personRankInput.EditEnded += OnRankEditHandler;
        personStarsInput.EditEnded += OnStarsEditHandler;
        personItemsInput.EditEnded += OnItemsEditHandler;
        removeBtn.Clicked += OnBtnRemoveHandler;
    }

    private void UpdateGUI(PersonSimulatorData data)
    {
        var person = data.PersonData;
        personNameLable.Text = LOC._(person.StaticData.name);
        personLevelInput.Text = $"{person.Level}";
        personRankInput.Text = $"{person.Rank}";
        personStarsInput.Text = $"{person.Stars}";
        // Each filled slot gives its id and a comma, so ids 12 and 34 show as "12,34,", and a
        // person without equipment shows an empty field.
        personItemsInput.Text =
            string.Concat(person.EquipmentSlots.Where(slot => !slot.IsEmpty).Select(slot => $"{slot.SavedId},"));
    }

    private void OnLevelEditHandler(string newString) => Edit("LEVEL", newString, level => PersonData.PersonData.Level = level);

    private void OnRankEditHandler(string newString) => Edit("RANK", newString, rank => PersonData.PersonData.Rank = rank);

    private void OnStarsEditHandler(string newString) => Edit("STARS", newString, stars => PersonData.PersonData.Stars = stars);

    /// <summary>
    /// A number is stored before the event goes out, so listeners see the new value. Text such as
    /// "abc" changes nothing and raises no event; UpdateGUI then puts the stored values back into
    /// the fields. The word in what serves only the log.
    /// </summary>
    private void Edit(string what, string text, Action<int> apply)
    {
        App.Log.Info($"NEW {what} : {text}");
        if (int.TryParse(text, out var value))
        {
            apply(value);
            OnChangeSettings?.Invoke(PersonData);
        }
        else
        {
            UpdateGUI(PersonData);
        }
    }

    private void OnItemsEditHandler(string newString)
    {
        App.Log.Info($"NEW ITEMS : {newString}");
        // Clearing the field raises no event, so it does not take the person's items off.
        if (newString.Length == 0)
        {
            return;
        }

        List<int> ids = [];
        foreach (var part in newString.Split(','))
        {
            // A bad part is logged and skipped while the others still count: "12,x,-3,7" gives 12
            // and 7. Zero is accepted, and so are spaces around a number, which int.TryParse
            // allows.
            if (int.TryParse(part, out var id) && id >= 0)
            {
                ids.Add(id);
            }
            else
            {
                App.Log.Error("PersonSimulatorSettingsUI.OnItemsEditHandler(): Не верный формат Id предмета.");
            }
        }

        // When no part was usable the listener is not called, so it never receives an empty list.
        if (ids.Count > 0)
        {
            OnSetNewItems?.Invoke(PersonData, ids);
        }
    }

    private void OnBtnRemoveHandler()
    {
        App.Log.Info("IS REMOVE");
        OnRemovePerson?.Invoke(PersonData);
    }
}
