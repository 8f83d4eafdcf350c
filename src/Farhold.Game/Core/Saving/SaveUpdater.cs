namespace Farhold.Game.Core.Saving;

/// <summary>
/// Writes the save at the end of each frame that changed it. A failing write is retried each frame and logged once.
/// </summary>
public sealed class SaveUpdater : Component
{
    private bool isFailing;

    protected override void OnEndOfFrame() => Write();

    protected override void OnQuit() => Write();

    private void Write()
    {
        try
        {
            SaveSystem.Save();
            isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
            {
                App.Log.Error($"The game cannot be saved. {failure.Message}");
            }

            isFailing = true;
        }
    }
}
