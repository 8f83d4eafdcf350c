namespace Farhold.Game.Ui.Effects;

/// <summary>Activates some objects, once, a while after it first starts.</summary>
public sealed class EnableAfterTime : Component
{
    /// <summary>Seconds of game time.</summary>
    public float Time { get; init; } = 1;

    public required IReadOnlyList<SceneObject> ToEnable { get; init; }

    protected override void OnStarted() => StartRoutine(EnableLater());

    private IEnumerator<Wait> EnableLater()
    {
        yield return Wait.Seconds(Time);
        foreach (var part in ToEnable)
        {
            part.SetActive(true);
        }
    }
}
