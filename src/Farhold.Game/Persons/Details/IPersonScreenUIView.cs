using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Persons.Details;

/// <summary>One hero in full: the figure, its equipment, its progress and its abilities.</summary>
public interface IPersonScreenUIView : IViewUI
{
    /// <summary>Raised when the screen opens, and whenever it is uncovered.</summary>
    event Action? OnShow;

    /// <summary>Raised with the slot's index, from 0.</summary>
    event Action<int>? OnSlotClick;

    event Action? OnLevelUpClick;

    event Action? OnTrainingClick;

    event Action? OnRankUpClick;

    event Action? OnStarsUpClick;

    event Action? OnFindFragmentClick;

    event Action? OnPrevPersonClick;

    event Action? OnNextPersonClick;

    /// <summary>While this button is hidden, the training button takes its place.</summary>
    void SetLevelUpButton(bool isShow, string cost, string lockText, bool isLocked);

    void SetRankUpButton(bool isShow, string cost, string lockText, bool isLocked);

    void SetStarsUpButton(bool isShow, string cost, string lockText, bool isLocked);

    void CreateBubbleInformation(string information);

    void CreateHeadingBubbleInformation(string heading, string information);

    void PlayEquipEffect(int equipmentSlotIndex);

    /// <summary>Drops the figure, so that the next redraw makes a new one.</summary>
    void DestroyAvatar();
}
