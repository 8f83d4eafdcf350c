namespace Farhold.Engine.Tests.Scenes;

/// <summary>
/// Writes each hook that it receives into a shared trace, as "name.hook", and runs what a test hangs on that hook.
/// </summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnUpdate() => Note("update");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnEndOfFrame() => Note("end");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        trace.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
