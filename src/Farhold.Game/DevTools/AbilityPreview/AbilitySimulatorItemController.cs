/*
 * Names the item after its position, shows the ability's name and, once started, turns a click
 * into OnApplyAbility with the stored id.
 */
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.AbilityPreview;

/// <summary>The button of one ability.</summary>
public sealed class AbilitySimulatorItemController : Component
{
    private int id;

    /// <summary>The ability's position among the person's.</summary>
    public event Action<int>? OnApplyAbility;

    public required Label nameLable { get; init; }

    public required Button applayBtn { get; init; }

    public void Init(int id, PersonAbilityComplexStaticData ability)
    {
        this.id = id;
        Owner.Name = $"Ability{id}";
        nameLable.Text = ability.name;
    }

    /// <summary>
    /// The id is read at the click, so it need not be set yet here.
    /// </summary>
    protected override void OnStarted() => applayBtn.Clicked += () => OnApplyAbility?.Invoke(id);
}
