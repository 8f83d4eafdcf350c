using Farhold.Game.Persons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Preparation;

/// <summary>The crew, the five slots into which they are dragged, and the enemy that they will meet.</summary>
public interface IBattlePrepareScreenUIView : IViewUI
{
    /// <summary>Raised also while the button looks locked.</summary>
    event Action? OnBattleClick;

    /// <summary>A person was dropped on the slot of this number.</summary>
    event Action<IPersonDynamicData, int>? OnDragPersonInTeam;

    event Action<IPersonDynamicData>? OnDragPersonInList;

    /// <summary>A drag has ended, wherever that was.</summary>
    event Action? OnPersonDragElementDrop;

    event Action? OnGoToHospitalClick;

    void SetTeamPower(int power);

    void SetEnemyPower(int power);

    /// <summary>Moves the person's card into the slot, and whatever stood there back to the list.</summary>
    void SetPerson(int slot, IPersonDynamicData? person);

    void SetBattleButton(bool isLocked);

    void ClearSynergy();

    void AddSynergy(IPersonDynamicData person1, IPersonDynamicData person2, float power);
}
