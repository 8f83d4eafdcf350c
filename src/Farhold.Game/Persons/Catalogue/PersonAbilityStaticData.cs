namespace Farhold.Game.Persons.Catalogue;

/// <summary>How one person performs an ability; what it does is in "abilities.json".</summary>
public sealed class PersonAbilityStaticData
{
    /// <summary>The row of "abilities.json".</summary>
    public int ability_id;

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public int unlock_level;

    /// <summary>The animation that the caster plays.</summary>
    public string animation = "";

    /// <summary>Of the abilities that are ready, the one with the highest priority is used.</summary>
    public int priority;

    /// <summary>Visual effect on the caster at the apex.</summary>
    public string attacker_apex_fx = "";

    /// <summary>Visual effect of the projectile.</summary>
    public string bullet_fx = "";

    /// <summary>Height of the projectile's arc.</summary>
    public float bullet_H;

    /// <summary>Visual effect of the ray.</summary>
    public string ray_fx = "";

    /// <summary>Sound at the start.</summary>
    public string appear_sound = "";

    /// <summary>Sound at the apex.</summary>
    public string apex_sound = "";

    /// <summary>Visual effect on the target at the apex.</summary>
    public string defender_apex_fx = "";
}
