using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Widgets;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.View;

/// <summary>Fills the rows of enemies and rewards that the screens before a battle have in common.</summary>
internal static class BattleBriefing
{
    public const float CellSize = 168;

    private static readonly Template EnemyCard = new(() => Kit.PersonAvatar(out _, CellSize));
    private static readonly Template RewardCell = new(() => Kit.Item(out _, CellSize));

    /// <param name="persons">Where the portraits come from; without it a card shows only the level and the stars.</param>
    public static void ShowEnemies(SceneObject row, BattleStaticData battle, IPersonComplexStaticDataManager? persons)
    {
        row.DestroyChildren();
        foreach (var enemy in battle.enemies)
        {
            var card = EnemyCard.Instantiate<PersonInfoUIElement>(row);
            card.personLevel.Text = $"{enemy.pers_level}";
            card.SetStars(enemy.pers_star);
            if (persons?.GetPersonData(enemy.pers_id) is { } person)
            {
                card.ShowPortrait(person, enemy.pers_rank);
            }
        }
    }

    /// <summary>Every reward that can drop, however unlikely.</summary>
    public static void ShowRewards(SceneObject row, BattleStaticData battle)
    {
        row.DestroyChildren();
        foreach (var reward in battle.rewards)
        {
            RewardCell.Instantiate<IconAndCountUIElement>(row).Show(reward.item_id, reward.count);
        }
    }
}
