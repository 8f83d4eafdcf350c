namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Makes each character of a crowd a little taller than the one before, so that no two draw alike.</summary>
public sealed class TestCharactersFPS : Component
{
    public required SceneObject[] charcters { get; init; }

    protected override void OnStarted()
    {
        foreach (var (index, character) in charcters.Index())
        {
            character.Transform.LocalScale += new Vector3(0, index / 100f, 0);
        }
    }
}
