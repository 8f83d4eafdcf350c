using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Widgets;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Rewards;

/// <summary>The reward row, for templates.</summary>
public static class RewardParts
{
    internal const float CardGap = 10;
    private const float CardSize = 156;

    extension(Kit)
    {
        /// <summary>Give it a width: its cards shrink when they do not fit.</summary>
        public static SceneObject RewardRow(out RewardDemonstratorView row) =>
            Box().Named("Rewards").Height(170).With(
                new AutoInstaller(),
                row = new RewardDemonstratorView
                {
                    rewardItemPrf = new Template(() => Kit.Item(out _, CardSize)),
                    rewardPersonExpItemPrf = new Template(() => Kit.ExpReward(out _, CardSize)),
                });
    }
}
