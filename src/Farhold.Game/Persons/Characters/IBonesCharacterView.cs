namespace Farhold.Game.Persons.Characters;

/// <summary>The places on a character where effects are spawned.</summary>
public interface IBonesCharacterView
{
    /// <summary>One transform for each such bone, on an object named after it. Empty until the character has started.</summary>
    List<Transform> Bones { get; }
}
