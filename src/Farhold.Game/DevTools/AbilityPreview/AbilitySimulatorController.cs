/*
 * Loads a dummy, then lets the GUI offer the persons; choosing one loads its character, and
 * choosing an ability plays it on the dummy. The shared data object holds the two scene objects,
 * the current unit and the state of the stopwatches. Loading runs in routines, so either object
 * may still be missing when an ability is asked for. OnUpdate counts the ability's duration down
 * and hides the timers at its end, while the visual manager's apex event starts the second
 * stopwatch.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View.Abilities;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.DevTools.AbilityPreview.AbilitySimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.AbilityPreview;

/// <summary>Plays a person's abilities on a dummy with the battle's own visuals. No battle is computed.</summary>
public sealed class AbilitySimulatorController : Component
{
    public const string DummyTemplate = CharacterTemplate.Folder + "Zezidido_Base_Prf";

    private const float ChargeGapPixels = 200;

    private static readonly Vector3 PersonPlace = new(12, -3, -3);
    private static readonly Vector3 DummyPlace = new(-12, -3, -3);

    [Inject] private readonly IPersonComplexStaticDataManager personStaticManager = null!;
    [Inject] private readonly IBattleLogicManager battleLogicManager = null!;
    [Inject] private readonly IAbilityVisualManager abilityVisualManager = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    private AbilitySimulatorData data = null!;

    public required AbilitySimulatorGUIController guiController { get; init; }

    /// <summary>
    /// The number indexes PersonsStatic, so the GUI must keep that list's order. Stopping the
    /// routines drops a load still under way, which would otherwise bring in the former person
    /// later, and the cleared reference makes OnApplyAbility do nothing until the new person
    /// stands.
    /// </summary>
    public void OnChangePerson(int num)
    {
        StopAllRoutines();
        abilityVisualManager.ClearAllAbilities();
        data.playerPersonGo?.Destroy();
        data.playerPersonGo = null;

        var person = new PersonDynamicData(data.PersonsStatic[num]);
        // Set before the load starts, because ShowPerson takes the unit and its abilities from
        // here.
        data.currentBattleUnit = new BattleUnitDynamicData(0, 0, battleLogicManager.GetUnitStartState(person), person.StaticData);
        StartRoutine(Load(CharacterTemplate.Folder + person.StaticData.skin_default, ShowPerson));
    }

    public void OnApplyAbility(int num)
    {
        StopTimers();
        guiController.ResetTimers();
        abilityVisualManager.ClearAllAbilities();
        // Put back before the dummy is placed, since the dummy's position is measured from the
        // person's and an earlier ability may have moved it.
        data.playerPersonGo?.Transform.Position = PersonPlace;
        if (data is not { playerPersonGo: { } person, targetUnitGo: { } dummy })
        {
            return;
        }

        var ability = data.currentBattleUnit!.StaticData.abilities[num];
        var isCharge = ability.special_action == AbuilitySpecialAction.Charge;
        dummy.Transform.Position = GetTargetPosFromAbility(ability, person);

        var applyPoint = PersonPlace.XY();
        if (isCharge)
        {
            // A charge ends a fixed gap short of the dummy. If MetrInPix were 0.02, the gap would
            // be 4 units: a range of 500 puts the dummy 10 away, so X goes from 12 to 6. At a
            // range of 150 the dummy is only 3 away, and the zero floor keeps the person from
            // charging backwards.
            var distance = Vector2.Distance(applyPoint, dummy.Transform.Position.XY());
            applyPoint.X -= MathF.Max(0, distance - ChargeGapPixels * battleLogicManager.MetrInPix);
        }

        var unit = person.Require<BattleUnitController>();
        abilityVisualManager.PlayAbility(unit.Id, ability, unit.Animator, [dummy], unit, applyPoint, BattleEventData.NoId);

        data.DateStartAbility = App.Clock.UtcNow;
        // Milliseconds become seconds, so 1500 gives 1.5, and a charge adds the time of its run.
        data.abilityDurationRemaining = ability.duration_ms / 1000f + (isCharge ? Constants.Battle.ChargeDuration : 0);
        data.isAbilityDirationEnded = false;
        guiController.ShowTimeFromStart(true, data.DateStartAbility);
        guiController.ShowTimersPanel(true);
    }

    /// <summary>
    /// At the limit of the ability's range, to the attacker's left and a step behind. Ultimates and spells on oneself have no
    /// range; for them the dummy keeps its own place, where the attacker does not hide it.
    /// </summary>
    public Vector3 GetTargetPosFromAbility(PersonAbilityComplexStaticData ability, SceneObject attacker) => ability.range > 0
        ? attacker.Transform.Position + new Vector3(-ability.range * battleLogicManager.MetrInPix, 0, 1)
        : DummyPlace;

    /// <summary>
    /// Also ends the countdown, so an ability request that returns early leaves nothing for
    /// OnUpdate to count.
    /// </summary>
    public void StopTimers()
    {
        data.isAbilityDirationEnded = true;
        guiController.ShowTimeFromStart(false, data.DateStartAbility);
        guiController.ShowTimeFromApex(false, data.DateApexAbility);
    }

    protected override void OnStarted()
    {
        data = new AbilitySimulatorData(personStaticManager.GetAllPersons());
        guiController.Construct(this);
        guiController.ShowTimersPanel(false);
        abilityVisualManager.OnAbilityApexAttacker += OnAbilityApexAttackerHandler;
        StartRoutine(Load(DummyTemplate, ShowDummy));
    }

    protected override void OnUpdate()
    {
        // The flag is tested first, so the remaining time shrinks only while an ability is being
        // timed.
        if (!data.isAbilityDirationEnded && (data.abilityDurationRemaining -= App.Clock.DeltaTime) <= 0)
        {
            StopTimers();
            guiController.ShowTimersPanel(false);
        }
    }

    private static IEnumerator<Wait> Load(string path, Action<Template> show)
    {
        var request = App.Templates.LoadAsync(path);
        yield return Wait.For(request);
        // Without a template the show step is skipped; if it is the dummy that is missing,
        // ShowDummy never hands the persons to the GUI.
        if (request.Resource is { } template)
        {
            show(template);
        }
        else
        {
            App.Log.Error($"There is no character \"{path}\" to preview.");
        }
    }

    private void ShowDummy(Template template)
    {
        var dummy = data.targetUnitGo = template.Instantiate(Owner).Scaled(BattleScene.UnitScale);
        dummy.Transform.Position = DummyPlace;
        var animator = dummy.Require<IAnimationCharacterController>();
        animator.SetBaseAnimations(BaseAnimationsConfig.Standard);
        animator.TurnTo(Side.Right);
        animator.PlayIdleBattle(isLoop: true, timeScale: 1);
        // Comes last, so that a choice of person, which stops all routines, cannot cancel the
        // dummy's own load.
        guiController.ShowAllPersons(data.PersonsStatic);
    }

    private void ShowPerson(Template template)
    {
        var unit = data.currentBattleUnit!;
        var person = data.playerPersonGo = BattleScene.BuildUnitContainer().Spawn(Owner);
        person.Transform.Position = PersonPlace;
        // The container supplies the unit controller, and the loaded template is built only here,
        // to be put into it.
        person.Require<BattleUnitController>().Construct(template.Build(), unit, abilityVisualManager, null, null, audioManager);
        guiController.ShowAbilities(unit.StaticData.abilities);
    }

    /// <summary>
    /// The id is not compared with the current ability, so each apex event restarts this stopwatch.
    /// </summary>
    private void OnAbilityApexAttackerHandler(int visualAbilityID)
    {
        data.DateApexAbility = App.Clock.UtcNow;
        guiController.ShowTimeFromApex(true, data.DateApexAbility);
    }
}
