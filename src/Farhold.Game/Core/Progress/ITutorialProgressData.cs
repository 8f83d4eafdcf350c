namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.TutorialProgressData"/>.</summary>
public interface ITutorialProgressData
{
    int Id { get; }
    bool IsStarted { get; }
    bool IsEnded { get; }
}
