/*
 * Keeps the battle line-up as a list of person and position pairs in the store's record. Lookups
 * scan it by either number and give null when nothing matches.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPBattlePrepareDataManager"/>
public sealed class PPBattlePrepareDataManager : ProgressStore<List<BattlePrepareProgressData>>, IPPBattlePrepareDataManager
{
    public IBattlePrepareProgressData? GetPrepareDataPerson(int personId) => Find(personId);

    public IBattlePrepareProgressData? GetPrepareDataPosition(int positionNum) =>
        Record.Find(place => place.positionNum == positionNum);

    /// <summary>
    /// The list is new but its entries are the live ones, so later position changes show through
    /// it.
    /// </summary>
    public List<IBattlePrepareProgressData> GetAllData() => [.. Record];

    /// <summary>
    /// Reusing the person's entry makes this a move: someone at position 1 who is set to 3 no
    /// longer holds 1.
    /// </summary>
    public void SetPersonToPosition(int personId, int positionNum) =>
        Change(Find(personId) ?? Append(Record, new() { personId = personId }), place => place.positionNum = positionNum);

    public void ClearPosition(int positionNum)
    {
        // The whole entry goes, so whoever stood here leaves the line-up.
        Record.RemoveAll(place => place.positionNum == positionNum);
        Save();
    }

    public void ClearPerson(int personId)
    {
        Record.RemoveAll(place => place.personId == personId);
        Save();
    }

    private BattlePrepareProgressData? Find(int personId) => Record.Find(place => place.personId == personId);
}
