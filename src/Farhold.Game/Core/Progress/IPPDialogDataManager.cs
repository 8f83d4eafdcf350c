namespace Farhold.Game.Core.Progress;

/// <summary>The saved list of dialogs that the player has seen.</summary>
public interface IPPDialogDataManager : IGameLifeCycle
{
    /// <summary>In the order of first showing. The view follows later additions.</summary>
    IReadOnlyList<int> ShownDialogsIdReadOnly { get; }

    /// <summary>Causes no write of its own: the id reaches the file with the next one.</summary>
    void SetDialogShown(int id);
}
