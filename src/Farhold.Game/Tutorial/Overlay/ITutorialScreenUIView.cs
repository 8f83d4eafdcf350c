using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>A layer over the whole game with a speaker's phrase, a hand on one element, or both.</summary>
public interface ITutorialScreenUIView : IViewUI
{
    /// <summary>The button that covers the screen was clicked.</summary>
    event Action? OnClick;

    /// <summary>The hand was clicked. The target is null if it has gone since the hand found it.</summary>
    event Action<ITargetUID?>? OnHandTargetClick;

    void SetAvatar(string avatarName);

    /// <summary>Takes a text that is already in the player's language.</summary>
    void SetText(string text);

    /// <summary>Leaves the game free until that element exists; then blocks it, shows the hand and calls back.</summary>
    void SetHand(string objectId, Action callback);

    void EnableFullScreenSkipBtn(bool isEnable);

    /// <summary>While the content is hidden, the outpost can be dragged.</summary>
    void ShowContent(bool isShow);
}
