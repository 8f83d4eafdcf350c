/*
 * Offers separate entry points to the main screen, a battle and the icon service; none depends on
 * another having run. The images are optional, so the loaders can also be called where none are
 * set.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Persons;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Tries the main screen, a battle and the icon service. The outpost's copy has neither buttons nor images.</summary>
public sealed class TestLobbyController : Component
{
    [Inject] private readonly IBattleController battleController = null!;
    [Inject] private readonly IIconService spriteManager = null!;
    [Inject] private readonly WindowManager windowManager = null!;

    public Image? avatarImg { get; init; }

    public Image? avatarImg2 { get; init; }

    public Image? coinImg { get; init; }

    public void OpenMainScreen()
    {
        // A repeated call does nothing while the main screen is open.
        if (!windowManager.IsOpeneMainScreen)
        {
            UIService.OpenMainScreen();
        }
    }

    /// <summary>A battle of nobody against nobody.</summary>
    public void StartTestBattle()
    {
        // One empty list is passed for both sides.
        List<IPersonDynamicData> nobody = [];
        battleController.SetBattleData(nobody, nobody, locationId: 1, battleBrawlData: null);
        battleController.ExecuteBattle(isFreeCost: false);
    }

    public void LoadAvatar() => Load("icon_arthemis", avatarImg, avatarImg2);

    public void LoadCoin() => Load("credit_icon", coinImg);

    private void Load(string sprite, params Image?[] images)
    {
        // OfType drops nulls as well as casting, so LoadAvatar with only avatarImg set makes one
        // request, and with neither image set makes none.
        foreach (var image in images.OfType<Image>())
        {
            spriteManager.SetSpriteAsync(image, sprite);
        }
    }
}
