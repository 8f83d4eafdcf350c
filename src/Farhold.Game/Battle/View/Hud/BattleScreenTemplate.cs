/*
 * Lays out the battle screen in code and hands its parts to the view components that drive them.
 * Build makes the root once, while cards and unit widgets are templates that the view instantiates
 * per unit; each widget carries a further template for its numbers. Parts caught in out variables
 * fill the views' required properties, so the layout itself keeps no state.
 */
using Farhold.Engine.Animation;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Tutorial.Overlay;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>The layout of the battle's screen. A hero's card is named "Hero" and the person's id.</summary>
public static class BattleScreenTemplate
{
    private const float FaceSize = 156;
    /// <summary>
    /// The view lights number i of n once energy reaches i/n of the need: at 60 percent, three of
    /// five are on. It takes n from the list it is given.
    /// </summary>
    private const int GaugeLights = 5;

    // Numbers come to rest a little more than a font size apart, on the widest screens too, where a canvas unit is the
    // largest share of the screen's height (1/1080). Larger ones would soon stack out of the top of the screen. The first
    // slot is a short jump above the base, which is raised so that it stays clear of the bar.
    private const float NumberSize = 38, NumberSpacing = 3.8f, NumberJump = 1.6f, NumbersBase = 22;

    private static readonly Color Healed = Color.Rgb(0xd2ffdc);
    private static readonly Color HeroHurt = Color.Rgb(0xff96a2);

    /// <summary>
    /// Bars must stay stretched over the screen, because widgets are placed by their offset from
    /// its middle. Team comes after it, so cards are drawn over the bars.
    /// </summary>
    [Template("UI/[Screen] BattleScreenUI")]
    private static SceneObject Build() =>
        Box(
                Box().Named("Bars").Stretch().As(out var bars),
                Kit.Slots(out var cards, spacing: 36).Named("Team").Pin(Anchor.Bottom, y: 18))
            .Stretch()
            .With(new BattleScreenUIView
            {
                unitItemPrf = new Template(BuildCard),
                heroHpBarPrf = new Template(() => BuildWidget(Theme.Green, HeroHurt)),
                enemyHpBarPrf = new Template(() => BuildWidget(Theme.Red, Color.White)),
                unitAvatarsRoot = cards,
                hpBarsRoot = bars,
            });

    private static SceneObject BuildCard()
    {
        // Built into an array because the same objects go both into the sockets below and to the
        // view; a lazy sequence would create a second, unconnected set.
        SceneObject[] lights = [.. Enumerable.Range(0, GaugeLights).Select(_ => Plate(Theme.Teal, 7).Stretch())];
        var ready = Box(
                Kit.Selection(Theme.Amber),
                Box(Kit.Glow(Theme.Amber, 170), Kit.Picture(out var ultimateIcon, 84)).Size(84).Pin(Anchor.TopRight, 14, 14)
                    .Pivot(0.5f, 0.5f).Pulsing().With(new KeptInSight()))
            .Named("Ready").Stretch().OutOfLayout().PassThrough().Inactive();
        var fallen = Plate(Theme.Shade, 22).Containing(Kit.Picture("ui_skull", 88))
            .Named("Fallen").Stretch().OutOfLayout().Inactive();
        // The click covers the whole card, and the view ignores it unless the ultimate is ready.
        var card = Column(
                Kit.PersonFace(out var face, FaceSize).PassThrough(),
                HealthBar(out var bar, Theme.Green, 26).Fill(),
                Row(lights.Select(light => Plate(Theme.Hull.WithAlpha(0.6f), 7).Height(14).Flex().Containing(light)))
                    .Named("Gauge").Spaced(4).Fill(),
                ready,
                fallen)
            .Width(FaceSize + 20).Padded(10).Spaced(4)
            .With(new Image { IsSolid = true, Color = Theme.Night.WithAlpha(0.9f), CornerRadius = 22, Stroke = (Theme.Ink, 4) })
            .Clickable(out var button)
            .Target("battle_hero", button);

        return card.With(new PersonBattleUIElementView
        {
            personInfoView = face,
            hpBarView = bar,
            AUEnergyToggles = lights,
            AUReadyImg = ready,
            ultimateIcon = ultimateIcon,
            ApplayAUBtn = button,
            deathImg = fallen,
        });
    }

    /// <summary>
    /// The counters sit beside the content, not inside it, so numbers still in flight survive when
    /// the view hides the bar. The width is a base that the screen multiplies by the unit's
    /// stature.
    /// </summary>
    private static SceneObject BuildWidget(Color health, Color damage) =>
        Box(
                HealthBar(out var bar, health, 24).Width(136).As(out var content),
                Box().Size(0).Shift(0, NumbersBase).As(out var counters))
            .Named("UnitWidget").Size(0).PassThrough()
            .With(new Canvas(), out var canvas)
            .With(new BattleUnitWidgetUIItemView
            {
                hpBarView = bar,
                content = content,
                counterPrf = new Template(() => BuildCounter(damage)),
                HPCountersRoot = counters,
                thisCanvas = canvas,
            });

    /// <summary>
    /// A number lives 0.8 seconds: 0.3 jumping, 0.3 resting and the default 0.2 drifting off. Hits
    /// within that time stack, the third at 1.6 + 2 × 3.8 = 9.2 percent of the screen's height.
    /// </summary>
    private static SceneObject BuildCounter(Color damage) =>
        Box().Named("Numbers").Size(0).As(out var root)
            .With(new Canvas(), out var canvas)
            .With(new HPBattleCounterUIItemView
            {
                canvas = canvas,
                root = root,
                textPrf = new Template(() => Kit.Text(out _, Theme.Heading.Sized(NumberSize)).Size(260, 60)),
                spawnOffset = new Vector3(0, NumberJump, 0),
                additiveSpawnOffset = NumberSpacing,
                moveType = Ease.OutBack,
                moveAnimationCounterDuration = 0.3f,
                idleAnimationCounterDuration = 0.3f,
                moveRightDistance = 2,
                healColor = Color.Rgb(0x7dff97),
                damageColor = damage,
            });

    /// <summary>
    /// The order of the fills matters, as later ones cover earlier ones. On a drop from 80 to 50 of
    /// 100, the top fill jumps to 0.5 and the amber one shrinks from 0.8 behind it; on a gain, the
    /// top fill grows over the pale one.
    /// </summary>
    private static SceneObject HealthBar(out HPBarUIItemView bar, Color color, float height) =>
        Kit.Decor("bar_track").Named("Health").Height(height)
            .Containing(Fill(out var gained, Healed), Fill(out var lost, Theme.Amber), Fill(out var left, color))
            .With(new HPBarUIItemView { RedFill = left, YelloFill = lost, GreenFill = gained }, out bar);

    private static SceneObject Fill(out Image image, Color color) => Kit.Decor(out image, "bar_fill", color).Stretch(4);
}
