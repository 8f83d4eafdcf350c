namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.BattlePrepareProgressData"/>.</summary>
public interface IBattlePrepareProgressData
{
    int PersonId { get; }
    int PositionNum { get; }
}
