/*
 * Loops the walk clip and shifts the character's X itself on each update, turning at either end.
 * The direction is not stored here but read from the animation controller, so TurnTo also decides
 * the sign of the next step.
 */
using Farhold.Game.Persons.Characters;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Walks a character back and forth between two places.</summary>
public sealed class TestWalkCharacterInHouse : CharacterTest
{
    public Side StartDirection { get; init; } = Side.Right;

    public required float posMinX { get; init; }

    public required float posMaxX { get; init; }

    /// <summary>World units a second.</summary>
    public float speed { get; init; } = 1;

    private bool isRightDirect => animationController.Direction == Side.Right;

    private float X
    {
        get => character.Transform.Position.X;
        set => character.Transform.Position = character.Transform.Position with { X = value };
    }

    protected override void Begin()
    {
        animationController.TurnTo(StartDirection);
        // Starts at the end behind the character, so that the first walk covers the whole stretch.
        X = isRightDirect ? posMinX : posMaxX;
        character.Transform.Rotation = Quaternion.Identity;
        animationController.PlayWalk(isLoop: true, timeScale: 1);
    }

    protected override void OnUpdate()
    {
        X += (isRightDirect ? speed : -speed) * App.Clock.DeltaTime;
        // Only the end ahead is tested. With posMaxX at 5, a step to 5.02 turns the character
        // left, and the next update compares with posMinX alone, so the overshoot does not turn it
        // back.
        if (isRightDirect ? X > posMaxX : X < posMinX)
        {
            animationController.TurnTo(isRightDirect ? Side.Left : Side.Right);
        }
    }
}
