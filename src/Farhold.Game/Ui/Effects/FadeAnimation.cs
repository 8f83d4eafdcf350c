using Farhold.Engine.Animation;

namespace Farhold.Game.Ui.Effects;

/// <summary>Fades a graphic to an opacity, once or over and over.</summary>
public sealed class FadeAnimation : Component
{
    private Tween? tween;

    /// <summary>The object of the graphic. When not set, this one.</summary>
    public SceneObject? fadingObject { get; init; }

    /// <summary>The opacity to reach.</summary>
    public float endValue { get; init; }

    /// <summary>Seconds of one fade, or of two rounds of a loop.</summary>
    public float duration { get; init; }

    public bool isLooping { get; init; }

    public LoopKind loopType { get; init; } = LoopKind.BackAndForth;

    public bool playOnStart { get; init; }

    public void Play()
    {
        if (isLooping)
        {
            PlayLoop();
        }
        else
        {
            PlayOnce();
        }
    }

    public void PlayOnce() => Fade(duration);

    public void PlayLoop() => Fade(duration / 2).Loop(kind: loopType);

    /// <summary>Leaves the graphic as it is at this moment.</summary>
    public void Stop() => tween?.Kill();

    protected override void OnStarted()
    {
        if (playOnStart)
        {
            Play();
        }
    }

    private Tween Fade(float seconds)
    {
        Stop();
        return tween = (fadingObject ?? Owner).Require<Graphic>().FadeTo(endValue, seconds);
    }
}
