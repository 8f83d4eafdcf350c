/*
 * Builds the chest window and the animated chests that appear in it. Build lays out the stage and
 * passes the reward area, the buttons and the animation numbers to ChestWindowUIView. BuildChest
 * turns a rig file into a chest, which the view loads by name when an opening starts.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Items.Widgets;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Chests.Opening;

/// <summary>The stage on which chests are opened, and a chest for every rig in <see cref="ChestFolder"/>.</summary>
internal static class ChestWindowTemplate
{
    /// <summary>
    /// The view puts this before a prefab name to load a chest, so it has to stay the same prefix
    /// that BuildChest is registered under.
    /// </summary>
    public const string ChestFolder = "UI/Spine/";

    /// <summary>
    /// The heights work together: the chest stands at -290, rewards appear at -290 + 220 = -70 and
    /// come to rest at 260.
    /// </summary>
    [Template("UI/[Window] ChestWindowUI")]
    private static SceneObject Build() =>
        Kit.Overlay(
                Kit.Backdrop("Sprites/Backdrops/screen"),
                Kit.Glow(Theme.Blue.WithAlpha(0.35f), 1500).Shift(0, -60),
                Kit.Rays(Theme.Pale.WithAlpha(0.22f), 1200).Shift(0, -60),
                Box().Named("Rewards").Stretch().As(out var rewards),
                // Over the row of rewards, where the tutorial's hand on the button below does not reach.
                Kit.Text("##chest_hold_hint", Theme.Caption).Size(1400, 44).Shift(0, 380),
                Row(
                        Kit.Button(out _, "##chest_done").Named("Close").Target("chest_close").Closing().Height(120),
                        Kit.LockButton(out var next, "Следующий", ButtonColor.Amber).Named("Next").Size(400, 120))
                    .Spaced(Theme.Gap).Shift(0, -450),
                Kit.Button(out var skip, "##chest_skip", ButtonColor.Slate, "ui_fast").Named("Skip").Size(360, 96)
                    .Pin(Anchor.BottomRight, Theme.Margin, Theme.Margin).Inactive())
            .With(new ChestWindowUIView
            {
                rewardItemPrefab = new Template(() => Kit.Item(out _, 156)),
                rootRewardList = rewards,
                timeElementAnimation = 0.45f,
                spawnPointReward = new(0, -290),
                offsetSpawnPointReward = 220,
                endPointReward = new(0, 260),
                nextButton = next,
                skipAnimationButton = skip,
            });

    /// <summary>
    /// A rig that does not load gives a plain box without a SkeletonImage; the view notices that
    /// and shows the rewards without waiting for a chest. The pivot at the bottom middle makes the
    /// position set by the view the foot of the chest.
    /// </summary>
    [TemplateFamily(ChestFolder, ".json")]
    private static SceneObject BuildChest(string path) => Rig.Load(path) is { } rig
        ? Box().Size(420, 350).Pivot(0.5f, 0).With(new SkeletonImage(rig) { StartClip = "open", Scale = 92 })
        : Box();
}
