using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Persons.Widgets;

/// <summary>The kit's parts that show persons. None of them needs injection.</summary>
public static class PersonParts
{
    public const float ListCardWidth = 384;
    public const float ListCardHeight = 428;
    public const float TeamCardWidth = 210;
    public const float TeamCardHeight = 284;

    // The most stars a hero reaches, and about as many as fit across a picture.
    private const int MostStars = 5;

    extension(Kit)
    {
        /// <summary>A square picture in the rank's colour, with the level, the tags and the stars on it.</summary>
        public static SceneObject PersonAvatar(out PersonInfoUIElement card, float size = 160) =>
            Framed(out card, size).Named("Person").With(card);

        /// <summary>A square picture in the rank's colour, and nothing else.</summary>
        public static SceneObject PersonFace(out PersonInfoUIElement card, float size = 160)
        {
            var face = Kit.PersonAvatar(out card, size);
            face.FindNamed("Marks")!.Inactive();
            return face;
        }

        /// <summary>A picture with the name and the score beneath it, and a wounded panel with two buttons, all hidden.</summary>
        public static SceneObject TeamCard(out PersonInfoUIElement card)
        {
            var picture = Framed(out card, TeamCardWidth - 24).Pin(Anchor.Top, y: 10);
            var caption = Column(Kit.Text(out var name, Theme.Small.Sized(30)), Kit.Amount("ui_power", out var power, 34))
                .Height(74).Dock(Anchor.Bottom, new Insets(10, 0, 10, 12));
            var wounded = Box(
                    Kit.Picture("attr_healing", 52).Pin(Anchor.Top, y: 8),
                    // A faded face alone reads as a hero who is only waiting; the word says why this one will not fight.
                    Kit.Text("##card_wounded", Theme.Small.In(Theme.Red)).Size(TeamCardWidth - 24, 40).Pin(Anchor.Top, y: 80),
                    Kit.Text(out var time, Theme.Label).Size(TeamCardWidth - 24, 44).Pin(Anchor.Top, y: 132),
                    WardButton(out var hospital, ButtonColor.Blue, Kit.Text("##card_hospital", Theme.Small)).Named("ToHospital"),
                    WardButton(out var cure, ButtonColor.Green, Kit.Text(out var price, Theme.Label)).Named("Cure"))
                .Named("Wounded").Stretch().Inactive();

            (card.personName, card.personPower) = (name, power);
            (card.AdvancedElementsContainerGO, card.NoActivePanel) = (Box(wounded).Stretch(), wounded);
            (card.TimeToActiveText, card.PriceSpeedUpRecoveryText) = (time, price);
            (card.BtnGoToHospital, card.BtnSpeedUpRecovery) = (hospital, cure);
            return Box(picture, caption, card.AdvancedElementsContainerGO)
                .Named("Person").Size(TeamCardWidth, TeamCardHeight).On(Surface.Card).With(card);
        }

        /// <summary>The large card of the crew list, with equipment markers, fragments and a button to look for them.</summary>
        public static SceneObject ListCard(out PersonInfoUIElement card)
        {
            const float PictureSize = 216;
            var picture = Framed(out card, PictureSize);
            var markers = Enumerable.Range(0, PersonDataModel.PersonDynamicData.SlotCount).Select(_ => Marker()).ToList();
            var slots = Box(Column(markers[..3]).Spaced(16).Pin(Anchor.Left), Column(markers[3..]).Spaced(16).Pin(Anchor.Right));
            var root = Column(
                    Box(picture, slots.Named("Slots").Stretch()).Height(PictureSize).Fill(),
                    Kit.Text(out var name, Theme.Heading).Height(52).Fill(),
                    Box(
                            Kit.Pill(Kit.Amount("ui_power", out var power, 48)).As(out var owned),
                            Kit.Button(out var find, "Найти", icon: "ui_search").Named("Find").Size(280, 84).As(out var search))
                        .Height(84).Fill(),
                    Kit.Bar(out var fill, out var count, Theme.Pink, 40).Width(320).As(out var bar))
                .Padded(new Insets(12, 14, 12, 16)).Spaced(2).Aligned(Anchor.Top)
                .Named("Person").Size(ListCardWidth, ListCardHeight).On(Surface.Card).Clickable(out var select);

            (card.personName, card.personPower, card.dynamicTab, card.selectButton) = (name, power, owned, select);
            card.equipmentSlotsRoot = slots;
            card.equipmentSlots = markers.ConvertAll(marker => marker.Require<EquimentPersonSlot>());
            (card.personFragmentBarRoot, card.personFragmentsBar, card.personFragmentsCount) = (bar, fill, count);
            (card.SearchContainerGO, card.FindFragmentsBtn) = (search, find);
            return root.With(card);
        }

        /// <summary>A reward cell with a person's picture and the experience gained.</summary>
        /// <remarks>
        /// The hexagon of the experience icon reaches the edge of its picture, so at the usual gap of a number the two run
        /// together. The chip keeps a wider gap, with a smaller icon and number, so that it still fits inside the card.
        /// </remarks>
        public static SceneObject ExpReward(out PersonRewardExpUIElementView view, float size = 160) =>
            Box(
                    Kit.PersonFace(out var card, size),
                    Row(
                            Kit.Picture(Constants.Icons.ExpIcon, MathF.Max(32, size * 0.245f)),
                            Kit.Text(out var count, Theme.Label.Sized(MathF.Max(28, size * 0.2f))))
                        .Spaced(MathF.Max(12, size * 0.1f)).Pin(Anchor.BottomRight, 12, 8))
                .Named("Experience").Size(size).With(new LongPress())
                .With(new PersonRewardExpUIElementView { personInfoView = card, expCountLable = count }, out view);

        /// <summary>Two linked faces and a percentage, 380 by 96.</summary>
        public static SceneObject SynergyRow(out SynergyUIElement view) =>
            Row(
                    Kit.PersonFace(out var first, 80),
                    Kit.Picture(out var link, 40),
                    Kit.PersonFace(out var second, 80),
                    Kit.Picture(out var arrow, 40),
                    Kit.Text(out var value, Theme.Label.Left).Flex())
                .Named("Synergy").Padded(8).Spaced(4).Size(380, 96).On(Surface.Well)
                .With(
                    new SynergyUIElement
                    {
                        person1 = first,
                        person2 = second,
                        linkImage = link,
                        powerImage = arrow,
                        powerValue = value,
                        linkUpSprite = Theme.Icon("ui_link"),
                        linkDownSprite = Theme.Icon("ui_link_broken"),
                        powerUpSprite = Theme.Icon("ui_up"),
                        powerDownSprite = Theme.Icon("ui_down"),
                        upColor = Theme.Green,
                        downColor = Theme.Red,
                    },
                    out view);

        /// <summary>An ability across its column, as tall as its description.</summary>
        public static SceneObject AbilityRow(out AbilitiUIElement view) =>
            Row(
                    Kit.Picture(out var icon, 116),
                    Column(
                            Kit.Text(out var title, Theme.Label.Left).Fill(),
                            Kit.Text(out var text, Theme.Caption.Sized(28).In(Theme.Pale).Left).Fill())
                        .Spaced(2).Flex(),
                    Kit.Tag("##ability_ultimate", Theme.Pink).Height(44).Pin(Anchor.TopRight, 20, -20).OutOfLayout()
                        .As(out var plate))
                .Named("Ability").Padded(new Insets(18, 20, 20, 20)).Spaced(18).Fill().On(Surface.Well)
                .With(new AbilitiUIElement { icon = icon, title = title, description = text, ultimatePlate = plate }, out view);
    }

    // The card is left for the caller to put on the root of whatever it builds around the picture.
    private static SceneObject Framed(out PersonInfoUIElement card, float size)
    {
        var mark = Math.Clamp(size * 0.26f, 44, 64);
        var window = Plate(out var sky, RarityTag.NotAvailable)
            .With(new Gradient { Color1 = Color.Rgb(0x3d4070), Color2 = Color.Rgb(0xc4c4dc) })
            .Containing(Kit.Picture(out var avatar, size).Stretch());
        var marks = Box(
            Row(Kit.Text(out var level, Theme.Small.Sized(MathF.Max(28, mark * 0.56f)))).Padded((12, 0)).Height(mark)
                .AtLeast(width: mark).On(Surface.Pill).Pin(Anchor.TopLeft, -2, -2),
            Column(Kit.Picture(out var firstTag, mark).Inactive(), Kit.Picture(out var secondTag, mark).Inactive())
                .Pin(Anchor.TopRight, -2, -2),
            Row().Named("Stars").Spaced(-size * 0.02f).Pin(Anchor.Bottom, y: -2).As(out var stars));
        var picture = Box(
            Box(window.Stretch()).Stretch(size * 0.06f).Clipped(size * 0.1f).PassThrough(),
            Kit.Picture(out var frame, size, "frame_rank").Stretch(),
            marks.Named("Marks").Stretch());

        card = new PersonInfoUIElement
        {
            avatar = avatar,
            personLevel = level,
            starTemplate = new Template(() => Kit.Picture("ItemIcon_Star", size * 0.2f)),
            starRoot = stars,
            MostStars = MostStars,
            tagsImages = [firstTag, secondTag],
            RarityImageForColor = [sky, frame],
        };
        return picture.Size(size);
    }

    // Over the score, which a wounded hero does not bring to a fight, and under the name, which still says who it is.
    private static SceneObject WardButton(out Button button, ButtonColor color, SceneObject text) =>
        Kit.Button(out button, color, text).Size(TeamCardWidth - 8, 46).Pin(Anchor.Bottom, y: 2).Inactive();

    private static SceneObject Marker() => Kit.Picture(out var image, 46, "marker_empty").With(new EquimentPersonSlot
    {
        SlotImage = image,
        sprites = new(Theme.Icon("marker_available"), Theme.Icon("marker_filled"), Theme.Icon("marker_empty")),
    });
}
