/*
 * Fills one ability row through chained setters that each return the element itself. The
 * description is a template whose placeholders become figures worked out from the stored character
 * and ability, so SetCharacter and SetAbility must run before SetDescription, as they do in Show.
 * Calling those two later leaves the text already written as it was. Services are looked up in the
 * static container at each use, so the element needs no injection.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Widgets;

/// <summary>An ability's icon, name and description, with the figures that it has in one person's hands.</summary>
public sealed class AbilitiUIElement : Component
{
    /// <summary>
    /// Blank defaults, so that a description set before the character and the ability still has
    /// objects to read.
    /// </summary>
    private IPersonDynamicData character = new PersonDynamicData();
    private PersonAbilityComplexStaticData ability = new();

    public required Image icon { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public required SceneObject ultimatePlate { get; init; }

    private static Container Services => ContainerManager.maxContainer;

    /// <summary>Fills the whole row.</summary>
    public void Show(PersonAbilityComplexStaticData shown, IPersonDynamicData person) => SetCharacter(person)
        .SetAbility(shown)
        .SetIcon(shown.icon)
        .SetTitle(LOC._(shown.name))
        .SetDescription(LOC._(shown.description))
        .SetUltimate(shown.isUltimate);

    public AbilitiUIElement SetIcon(string iconName)
    {
        Services.Resolve<IIconService>().SetSpriteAsync(icon, iconName);
        return this;
    }

    public AbilitiUIElement SetTitle(string text)
    {
        title.Text = text;
        return this;
    }

    public AbilitiUIElement SetCharacter(IPersonDynamicData person)
    {
        character = person;
        return this;
    }

    public AbilitiUIElement SetAbility(PersonAbilityComplexStaticData shown)
    {
        ability = shown;
        return this;
    }

    /// <summary>Puts in the figures of the character and the ability that were set before.</summary>
    public AbilitiUIElement SetDescription(string text)
    {
        description.Text = ParseDescriptionText(text);
        return this;
    }

    public AbilitiUIElement SetUltimate(bool isUltimate)
    {
        ultimatePlate.SetActive(isUltimate);
        return this;
    }

    private static string Figure(int value) => $"<b><color=#ffc247>{value.Written()}</color></b>";

    private string ParseDescriptionText(string text)
    {
        // The cast drops the fraction: a power of 250 and a coefficient of 0.55 give 137.
        var damage = (int)(Services.Resolve<IFormulasManager>().GetPower(character) * ability.damage_koeff);
        // Healing is a negative coefficient, so its sign is turned for display: -125 is written as
        // 125. The cooldown is divided as whole numbers, so 2500 ms shows as 2.
        return text
            .Replace("%DAMAGE%", Figure(damage), StringComparison.Ordinal)
            .Replace("%HEAL%", Figure(-damage), StringComparison.Ordinal)
            .Replace("%COOLDOWN%", Figure(ability.cooldown_ms / 1000), StringComparison.Ordinal);
    }
}
