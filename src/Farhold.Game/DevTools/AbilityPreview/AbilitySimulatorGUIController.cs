using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.AbilityPreview;

/// <summary>The preview's panel: the persons, the chosen one's abilities, and two stopwatches that show no minutes.</summary>
public sealed class AbilitySimulatorGUIController : Component
{
    private const string ZeroTime = "0.0";

    private AbilitySimulatorController abilitySimulatorController = null!;

    // Null while that stopwatch stands.
    private DateTime? dateStart;
    private DateTime? dateApex;

    public required Template abiliryItem_Prf { get; init; }

    public required Dropdown personsDropdown { get; init; }

    public required SceneObject abilityItemsRoot { get; init; }

    public required SceneObject TimersPanel { get; init; }

    public required Label timerFromStartText { get; init; }

    public required Label timerFromApexText { get; init; }

    /// <summary>Connects the controls to the controller. Call it once, before all else.</summary>
    public void Construct(AbilitySimulatorController abilitySimulatorController)
    {
        this.abilitySimulatorController = abilitySimulatorController;
        personsDropdown.Changed += OnChangePersonDropdown;
    }

    /// <summary>Fills the list and chooses its first person, for whom a dropdown itself reports no change.</summary>
    public void ShowAllPersons(IReadOnlyList<PersonComplexStaticData> persons)
    {
        personsDropdown.Options = [.. persons.Select(person => person.name)];
        if (persons.Count > 0)
        {
            OnChangePersonDropdown(0);
        }
    }

    public void ShowAbilities(List<PersonAbilityComplexStaticData> abilities)
    {
        ClearAbilityItems();
        foreach (var (index, ability) in abilities.Index())
        {
            var item = abiliryItem_Prf.Instantiate<AbilitySimulatorItemController>(abilityItemsRoot);
            item.Init(index, ability);
            item.OnApplyAbility += abilitySimulatorController.OnApplyAbility;
        }
    }

    public void ClearAbilityItems() => abilityItemsRoot.DestroyChildren();

    public void ResetTimers() => (timerFromStartText.Text, timerFromApexText.Text) = (ZeroTime, ZeroTime);

    public void ShowTimersPanel(bool isShow) => TimersPanel.SetActive(isShow);

    /// <summary>Runs the stopwatch from that moment, or stops it at its last reading.</summary>
    public void ShowTimeFromStart(bool isShow, DateTime date) => dateStart = isShow ? date : null;

    /// <inheritdoc cref="ShowTimeFromStart"/>
    public void ShowTimeFromApex(bool isShow, DateTime date) => dateApex = isShow ? date : null;

    protected override void OnUpdate()
    {
        if (dateStart is { } start)
        {
            timerFromStartText.Text = (App.Clock.UtcNow - start).ToString(@"ss\.ff");
        }

        if (dateApex is { } apex)
        {
            timerFromApexText.Text = (App.Clock.UtcNow - apex).ToString(@"ss\:ff");
        }
    }

    private void OnChangePersonDropdown(int num)
    {
        ClearAbilityItems();
        abilitySimulatorController.OnChangePerson(num);
        (dateStart, dateApex) = (null, null);
        ResetTimers();
    }
}
