/*
 * Passes clicks on five buttons on as events, so that a controller can listen through the
 * interface without knowing the buttons. The template supplies the buttons, and OnCreated connects
 * them.
 */
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.MainScreen;

/// <summary>The five buttons that lie over the outpost.</summary>
public interface IMainScreenUIView : IViewUI
{
    event Action? OnMapClick;

    event Action? OnStoreClick;

    event Action? OnPersonListClick;

    event Action? OnQuestListClick;

    event Action? OnChestListClick;
}

/// <inheritdoc cref="IMainScreenUIView"/>
public sealed class MainScreenUIView : AbstractWindow, IMainScreenUIView
{
    public event Action? OnMapClick;

    public event Action? OnStoreClick;

    public event Action? OnPersonListClick;

    public event Action? OnQuestListClick;

    public event Action? OnChestListClick;

    public required Button StoreBtn { get; init; }

    public required Button PersonListBtn { get; init; }

    public required Button MapBtn { get; init; }

    public required Button QuestListBtn { get; init; }

    public required Button ChestListBtn { get; init; }

    /// <summary>
    /// The view holds no data of its own to redraw.
    /// </summary>
    public override void UpdateUI()
    {
    }

    /// <summary>
    /// Each lambda reads its event at the moment of the click, so handlers added after creation are
    /// still called, and a click with no handler does nothing.
    /// </summary>
    protected override void OnCreated()
    {
        StoreBtn.Clicked += () => OnStoreClick?.Invoke();
        PersonListBtn.Clicked += () => OnPersonListClick?.Invoke();
        MapBtn.Clicked += () => OnMapClick?.Invoke();
        QuestListBtn.Clicked += () => OnQuestListClick?.Invoke();
        ChestListBtn.Clicked += () => OnChestListClick?.Invoke();
    }
}
