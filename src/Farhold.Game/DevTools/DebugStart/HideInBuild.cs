namespace Farhold.Game.DevTools.DebugStart;

/// <summary>Hides its object from everybody but developers and test devices.</summary>
public sealed class HideInBuild : Component
{
    protected override void OnCreated()
    {
        if (!App.IsDev && !DebugSceneDetection.IsDebugActivated)
        {
            Owner.SetActive(false);
        }
    }
}
