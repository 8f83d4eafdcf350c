using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Map;

/// <summary>The map of the campaign.</summary>
public interface IChaptersListScreenUIView : IViewUI
{
    /// <summary>The point of the chapter with this id was clicked.</summary>
    event Action<int>? OnBtnChapter;
}
