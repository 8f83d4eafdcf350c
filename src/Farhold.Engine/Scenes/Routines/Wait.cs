namespace Farhold.Engine.Scenes.Routines;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
    }

    /// <summary>Until after the updates of the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until after this frame's late updates and layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled game time; at least one frame, even for 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Runs other steps in place, as if they were written here: no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until a routine that runs by itself has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>At least one frame.</summary>
    public static Wait For(Operation operation) => Until(() => operation.IsDone);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Steps,
    Routine,
    Condition,
}
