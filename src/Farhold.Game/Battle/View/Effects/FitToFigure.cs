using Farhold.Game.Battle.View.Units;
using static Farhold.Game.Battle.View.Abilities.AbilityVisualController;

namespace Farhold.Game.Battle.View.Effects;

/// <summary>Grows an effect that surrounds a unit, such as a shield or the stars of a stun, to the size of a giant.</summary>
public sealed class FitToFigure : Component
{
    protected override void OnStarted()
    {
        if (Owner.FindAbove<BattleUnitController>() is { Stature: var scale })
        {
            // About the feet, so that what lies on the ground stays there.
            Transform.LocalScale = new Vector3(scale, scale, 1);
            Transform.LocalPosition = Vector3.UnitY * HEIGHT_POS_SPAWNDEFENDER_FX * (scale - 1);
        }
    }
}
