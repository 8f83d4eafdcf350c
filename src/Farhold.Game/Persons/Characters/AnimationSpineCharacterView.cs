/*
 * Plays clips by name on the skeleton and passes the skeleton's events on to whoever has set
 * OnEvent. OnCreated runs Init, which fetches the skeleton, and the other methods rely on that.
 * Both play methods look the clip up through FindClip, and a missing clip is logged and leaves the
 * current playback as it was.
 */
using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Core;

namespace Farhold.Game.Persons.Characters;

/// <summary>Adapts the skeleton on the same object to <see cref="IAnimationCharacterView"/>.</summary>
public sealed class AnimationSpineCharacterView : Component, IAnimationCharacterView, IGameLifeCycle
{
    private Skeleton skeleton = null!;

    public Action<string>? OnEvent { get; set; }

    public void Init()
    {
        skeleton = Owner.Require<SkeletonRenderer>().Skeleton;
        skeleton.EventRaised += Relay;
    }

    public void Dispose() => skeleton.EventRaised -= Relay;

    public void PlayAnimation(string animName, bool isLoop, float timeScale, float mixDuration)
    {
        if (FindClip(animName) is not { } clip)
        {
            return;
        }

        var playback = skeleton.Player.Play(clip, isLoop);
        playback.TimeScale = timeScale;
        // Zero is a real setting and is applied; only a negative value keeps the mix that the
        // player chose.
        if (mixDuration >= 0)
        {
            playback.MixDuration = mixDuration;
        }
    }

    public void PlayAnimationAfterCurrent(string animName, bool isLoop, float timeScale)
    {
        if (FindClip(animName) is { } clip)
        {
            skeleton.Player.Queue(clip, isLoop).TimeScale = timeScale;
        }
    }

    public void TurnTo(Side side)
    {
        if (side != Side.NONE)
        {
            // Changes the sign and keeps the size: a scale of 0.5 turned left becomes -0.5, and
            // turning left again leaves it there. This takes positive to mean facing right.
            skeleton.ScaleX = MathF.CopySign(skeleton.ScaleX, side == Side.Left ? -1 : 1);
        }
    }

    public void StopAnimations() => skeleton.Clear();

    protected override void OnCreated() => Init();

    private void Relay(string eventName) => OnEvent?.Invoke(eventName);

    private Clip? FindClip(string animName)
    {
        var clip = skeleton.Rig.FindClip(animName);
        if (clip is null)
        {
            App.Log.Error(
                $"AnimationSpineCharacterView.PlayAnimation(): Отсутствует анимация! Person: {Owner.Name} Анимация: {animName}");
        }

        return clip;
    }
}
