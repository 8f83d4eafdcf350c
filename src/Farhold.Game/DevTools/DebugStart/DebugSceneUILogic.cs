using Farhold.Game.Core.Startup;
using Farhold.Game.Sdk.Toolkit;

namespace Farhold.Game.DevTools.DebugStart;

/// <summary>Starts the game in the chosen analytics group. The three ways to start do not differ.</summary>
public sealed class DebugSceneUILogic : Component
{
    /// <summary>The first entry forces no group; entry n forces group n - 1.</summary>
    public required Dropdown dropdown { get; init; }

    public void DebugRunClick() => RunClick();

    public void RunLocal() => RunClick();

    public void RunClick()
    {
        if (dropdown.Value != 0)
        {
            Tools.forcedGroup = dropdown.Value - 1;
        }

        App.Scenes.Load(PreloaderScene.Index);
    }
}
