using Farhold.Game.Items.Catalogue;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Hints;

/// <summary>The popup that explains something for as long as the player holds the pointer on it.</summary>
public interface IHintUiScreenView : IViewUI
{
    void SetItem(ItemStaticData item);

    /// <summary>Shows texts that are already in the player's language.</summary>
    void SetInfo(string caption, string description);
}
