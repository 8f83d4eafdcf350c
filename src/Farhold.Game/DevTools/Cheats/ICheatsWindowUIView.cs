using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Cheats;

/// <summary>The admin's hidden window. A button whose fields do not all hold whole numbers does nothing.</summary>
public interface ICheatsWindowUIView : IViewUI
{
    /// <summary>An item's id and a count.</summary>
    event Action<int, int>? OnAddItemClick;

    /// <summary>A person's id, level, rank and stars.</summary>
    event Action<int, int, int, int>? OnAddPersonClick;

    event Action<bool>? OnAutoBattleWinClick;

    /// <summary>Amounts of credits, crystals and energy.</summary>
    event Action<int, int, int>? OnAddResourcesClick;

    /// <summary>Fills the list of persons and selects its first.</summary>
    void SetPersons(IReadOnlyList<PersonComplexStaticData> persons);

    /// <summary>Shows whether every battle is won at once, without raising <see cref="OnAutoBattleWinClick"/>.</summary>
    void ShowAutoWin(bool isOn);
}
