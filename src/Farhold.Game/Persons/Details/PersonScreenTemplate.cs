/*
 * Builds the element tree of the hero screen and hands its changing parts to PersonScreenUIView.
 * Build makes the panels first, catching labels, images and buttons in out variables, then joins
 * them into three columns and fills the view's properties from those variables. Tag, Slot and
 * Stage make the smaller pieces, with the components that the view and HeroStage later look up on
 * them. OnPlate and BuildSparks serve the Template factories, from which the view spawns bubbles
 * and sparks while the screen is in use. No hero is known here, so panels that exclude each other
 * are all built, and the view chooses between them.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Persons.Details;

/// <summary>The layout of the hero screen: progress, the figure among its gear, and the abilities, side by side.</summary>
internal static class PersonScreenTemplate
{
    /// <summary>
    /// Sets how many stars the row under the name is built with.
    /// </summary>
    private const int MostStars = 5;
    /// <summary>
    /// The view hides the pictures that a hero has no tag for, and a tag past the fifth has no
    /// picture to appear in.
    /// </summary>
    private const int MostTags = 5;
    /// <summary>
    /// Stage also insets the figure by this size, so a change here moves the figure's sides along
    /// with the slot columns.
    /// </summary>
    private const float SlotSize = 148;
    private const float PanelPadding = 24;

    // Effects are measured in world units, of a hundred pixels each.
    private const float EffectScale = 100;

    [Template("UI/[Screen] PersonScreenUI")]
    private static SceneObject Build()
    {
        // The list is made at once because it is used twice, in the row and for TagsImages. A lazy
        // sequence would build a second set of pictures that is not on the screen. Its order is
        // the order of the hero's tags.
        var tags = Enumerable.Range(1, MostTags).Select(Tag).ToList();
        var about = Kit.Panel(
            Row(tags).Spaced(12),
            Kit.Divider(),
            Kit.Text(out var description, Theme.Body.Sized(38)).Fill().Flex()).Spaced(10);

        // The level-up and training buttons are both built here, but SetLevelUpButton in the view
        // leaves just one of them active.
        var levelPanel = Kit.Panel(
            Row(
                    Column(Kit.Text("##hero_level", Theme.Small.In(Theme.Muted)), Kit.Text(out var level, Theme.Title))
                        .Spaced(-8),
                    Kit.Bar(out var levelFill, out var levelText, Theme.Teal).Flex().With(new KeptInSight()))
                .Spaced(20).Fill(),
            Kit.LockButton(out var levelUp, "##hero_level_up").Named("LevelUp").Target("hero_level_up").Fill(),
            Kit.Button(out var train, "##hero_train", ButtonColor.Amber, "ItemIcon_Resource_exp")
                .Named("Train").Target("hero_train").Height(128).Fill());

        // Takes the place of the level panel for a hero who has not joined: UpdateUI activates one
        // of the two and deactivates the other. Its text is written by ShowStranger and holds a
        // link with the fragment's item id.
        var invitation = Kit.Panel(Kit.Picture("ui_lock", 96), Kit.Paragraph(out var collectText).With(new TextSpriteItemHint()));

        // This panel stays for owned heroes and strangers alike, so the view has to hide the star
        // button inside it separately.
        var fragments = Kit.Panel(
            Row(
                    Kit.Picture(out var fragmentIcon, 88),
                    Kit.Bar(out var fragmentFill, out var fragmentCount, Theme.Pink).Flex(),
                    Kit.RoundButton(out var find, "ui_search", size: 88).Named("FindShards").Target("hero_find_shards"))
                .Spaced(14).Fill(),
            Kit.LockButton(out var starUp, "##hero_star_up", ButtonColor.Violet).Named("StarUp").Target("hero_star_up").Fill());

        var heading = Row(
            Kit.RoundButton(out var previous, "ui_arrow_left", ButtonColor.Slate).Named("Previous").Target("hero_previous"),
            Column(Kit.Text(out var name, Theme.Display.Sized(72)).Height(88), Kit.Stars(out var stars, MostStars, 52).With(new KeptInSight())).Flex(),
            Kit.RoundButton(out var next, "ui_arrow_right", ButtonColor.Slate).Named("Next").Target("hero_next"));

        // Names and targets count from 1, but the place in this list is the slot index from 0 that
        // the view and the controller use. The first three slots go to the left column and the
        // rest to the right, so SlotCount must be at least 3 for the ranges below to hold.
        var slots = Enumerable.Range(1, PersonDataModel.PersonDynamicData.SlotCount).Select(Slot).ToList();
        var showcase = Box(
            Stage(out var stage).Stretch(),
            Column(slots[..3]).Spaced(22).Pin(Anchor.Left, y: 50),
            Column(slots[3..]).Spaced(22).Pin(Anchor.Right, y: 50),
            Kit.Pill(Kit.Amount("ui_power", out var power, 60)).Named("Power").Height(72).Pin(Anchor.Bottom, y: -8),
            Box().Named("Bubbles").Span(0, 0.24f, 1, 0.24f).As(out var bubbles));

        // The advice and the rank-up button share this row, and SetRankUpButton in the view shows
        // one or the other.
        var rankPanel = Row(
                Kit.Picture(out var rankIcon, 96),
                Kit.Text(out var rank, Theme.Heading.Left).Flex(),
                Kit.Text(out var rankAdvice, Theme.Caption).Width(520),
                Kit.LockButton(out var rankUp, "##hero_rank_up", ButtonColor.Green).Named("RankUp").Target("hero_rank_up")
                    .Width(420))
            .Spaced(12).Padded(new Insets(24, 8, 16, 10)).On(Surface.Panel);

        // The inner column holds nothing but ability rows, since the view destroys all its
        // children on each redraw. The section title stays outside it for that reason.
        var abilities = Kit.Panel(Kit.Section("##hero_abilities"), Column().Spaced(28).Filling().Fill().Flex().As(out var rows));

        var columns = Row(
            Column(
                    about.Named("About").Padded(PanelPadding).Flex(),
                    levelPanel.Named("Level").Padded(PanelPadding),
                    invitation,
                    fragments.Named("Shards").Padded(PanelPadding))
                .Spaced(16).Filling().Prefer(width: 700),
            Column(heading.Padded((26, 0)), showcase.Flex(), Box(rankPanel.Named("Rank").Stretch()).Height(156))
                .Spaced(16).Filling().Width(880),
            abilities.Named("Abilities").Padded(PanelPadding).Prefer(width: 700));

        // The columns take the whole height under the title bar: on a tall screen the description, the figure and the
        // abilities grow into it, where a centred block would leave empty bands above and below.
        return Kit.Screen(columns.Spaced(Theme.Gap).Filling().Stretch())
            .With(new PersonScreenUIView
            {
                abilityTemplate = new Template(() => Kit.AbilityRow(out _).Flex()),
                bubbleTemplate = new Template(() => OnPlate(Kit.InfoBubble())),
                headingBubbleTemplate = new Template(() => OnPlate(Kit.HeadedInfoBubble())),
                itemEquipEffect = new Template(BuildSparks),
                personInfoRoot = bubbles,
                stage = stage,
                PersonName = name,
                PersonDescription = description,
                PersonLevel = level,
                PersonPower = power,
                PersonRank = rank,
                PersonRankIcon = rankIcon,
                PersonLevelProgress = levelFill,
                PersonLevelProgressText = levelText,
                PersonFragmentsCount = fragmentCount,
                PersonFragmentsProgress = fragmentFill,
                PersonFragmentsIcon = fragmentIcon,
                LevelUpPersonButton = levelUp,
                TrainingPersonButton = train,
                RankUpPersonButton = rankUp,
                StarsUpPersonButton = starUp,
                FindFragmentsPersonButton = find,
                NextPersonButton = next,
                PrevPersonButton = previous,
                EquipmentsButtons = slots.ConvertAll(slot => slot.Require<EquipmentPersonButton>()),
                starsRoot = stars,
                abilityRoot = rows,
                TagsImages = tags.ConvertAll(tag => tag.Require<Image>()),
                collectStacksPanel = invitation,
                collectStacksText = collectText,
                levelProgressPanel = levelPanel,
                rankPanel = rankPanel,
                rankAdvice = rankAdvice,
            });
    }

    // Bare letters would be lost on the figure that they rise in front of.
    private static SceneObject OnPlate(SceneObject bubble)
    {
        // The plate goes on the bubble's first child while the root is returned as it was, so the
        // bubble must already have a child when it comes here.
        bubble.Children[0].Padded((36, 14)).On(Surface.Well);
        return bubble;
    }

    /// <summary>
    /// The view requires a LongPress on each tag picture when it is created, and opens the tag's
    /// hint from it.
    /// </summary>
    private static SceneObject Tag(int number) => Kit.Picture(out _, 80).Named($"Tag{number}").With(new LongPress());

    /// <summary>
    /// Makes one equipment slot; number counts from 1 and picks the silhouette, the name and the
    /// tutorial target. The LongPress and the EquipmentPersonButton must both sit on the root,
    /// where the view and Build look for them.
    /// </summary>
    private static SceneObject Slot(int number)
    {
        // Serves as both the find and the empty picture, so those two states differ on the screen
        // by the caption that the view writes for a missing item.
        var silhouette = Theme.Icon($"slot_{number}");
        // The triggers are constants of EquipmentPersonButton, which gets this same animator
        // below. The looping pulse therefore starts and stops by the button's own triggers, on a
        // frame that is inactive at first.
        var animator = new StateAnimator(
            new AnimatorState("Still") { Trigger = EquipmentPersonButton.StopCross },
            new AnimatorState("Pulse", ("", "0.5 s1.07 | 1")) { Trigger = EquipmentPersonButton.Cross, Loop = true });
        return Box(
                Kit.Picture(out var icon, SlotSize).Stretch(18),
                Kit.Selection(Theme.Green).With(animator).Inactive(),
                Kit.Text(out var label, Theme.Small.In(Theme.Teal)).Height(40).Dock(Anchor.Bottom, 8))
            .Named($"Slot{number}").Size(SlotSize).On(Surface.Cell).Clickable(out _).Target($"item_slot_{number}")
            .With(new LongPress())
            .With(new EquipmentPersonButton
            {
                icon = icon,
                text = label,
                addSprite = Theme.Icon("marker_available"),
                findSprite = silhouette,
                emptySprite = silhouette,
                animator = animator,
            });
    }

    /// <summary>
    /// Builds the pedestal with its lights, motes and figure area, and gives out the HeroStage that
    /// fills and colours them.
    /// </summary>
    private static SceneObject Stage(out HeroStage stage)
    {
        // The height at which the beam ends and the motes start. The figure's area reaches 6
        // lower, to 114, so that its feet overlap the line a little.
        const float Floor = 120;
        var motes = new ParticleEmitter(
            Sprite.Load("Effects/Shapes/sparkle")!,
            new ParticleStyle
            {
                Rate = 5,
                Life = new(2, 3.5f),
                Size = new(14, 30),
                Area = new(440, 30),
                Angle = new(-96, -84),
                Speed = new(70, 150),
                Over = "0 s0 | 0.2 | 1 s0.3 a0",
            })
        { IsEmitting = true };
        // The figure's side insets come to 148 + 8 = 156, which keeps it clear of the slot
        // columns. HeroFigure has to be on the same object that becomes avatarRoot, because
        // HeroStage looks for it there to set the portrait.
        var parts = Box(
            Kit.Decor(out var halo, "glow", Color.White.WithAlpha(0.35f)).Size(860).Shift(0, 50),
            Image(out var beam, Sprite.Load("Sprites/Heroes/beam")).Width(640).StretchHeight(top: -60, bottom: Floor),
            Image(Sprite.Load("Sprites/Heroes/pedestal")).Pin(Anchor.Bottom),
            Image(out var ring, Sprite.Load("Sprites/Heroes/pedestal_lights")).Pin(Anchor.Bottom),
            Box().Size(0).Pin(Anchor.Bottom, y: Floor).Scaled(EffectScale).With(motes),
            Box().Named("Figure").Stretch(new Insets(SlotSize + 8, 16, SlotSize + 8, Floor - 6)).With(new HeroFigure())
                .As(out var figure));
        // HeroStage recolours these three by rank but keeps the alpha of each, so the halo stays
        // at 0.35. The pedestal is left out and keeps its own colours.
        stage = new HeroStage { avatarRoot = figure, lights = [halo, beam, ring], motes = motes };
        return parts.PassThrough().With(stage);
    }

    /// <summary>
    /// Makes the burst for one equipped item. The emitter is not set emitting here, as the motes
    /// are; the view calls Play on each copy. The longest life, 0.8, must stay below the view's
    /// EquipEffectSeconds, or sparks would vanish in mid-flight.
    /// </summary>
    private static SceneObject BuildSparks()
    {
        var burst = new ParticleStyle { Burst = 22, Life = new(0.4f, 0.8f), Size = new(24, 52), Speed = new(260, 640), Drag = 4 };
        return Box().Size(0).Scaled(EffectScale)
            .With(new ParticleEmitter(Sprite.Load("Effects/Shapes/sparkle")!, burst) { Color = Theme.Amber });
    }
}
