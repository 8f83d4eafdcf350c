namespace Farhold.Game.Persons.Roster;

/// <summary>The roster: every person that has saved progress.</summary>
public interface IPersonDynamicDataModel
{
    /// <summary>By person id, in the order of joining, which settles ties in every sorted list.</summary>
    OrderedDictionary<int, IPersonDynamicData> Persons { get; set; }
}
