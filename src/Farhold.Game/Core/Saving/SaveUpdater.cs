namespace Farhold.Game.Core.Saving;

/// <summary>
/// Writes the save at the end of each frame that changed it. A failing write is retried each frame and logged once while it
/// fails; the game tells the player (see <see cref="SaveSystem.FailureSpells"/>).
/// </summary>
public sealed class SaveUpdater : Component
{
    protected override void OnEndOfFrame() => SaveSystem.TrySave();

    protected override void OnQuit() => SaveSystem.SaveAtQuit();
}
