using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Skeletons;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Changes the skin of the skeleton on its object, after a moment.</summary>
public sealed class SpinAnimationController : Component
{
    private const string Skin = "goblingirl";
    private const float DelaySeconds = 3;

    protected override void OnStarted()
    {
        var skeleton = Owner.Require<SkeletonRenderer>().Skeleton;
        Tween.After(Owner, DelaySeconds, () => skeleton.Skin = Skin);
    }
}
