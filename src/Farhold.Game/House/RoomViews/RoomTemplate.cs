using Farhold.Engine.Animation.Effects;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Ui.Effects;
using static Farhold.Engine.Ui.Widgets;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.House.RoomViews;

/// <summary>Makes a room view of every file in <see cref="RoomLook.Folder"/>.</summary>
public static class RoomTemplate
{
    private const string Pictures = "Sprites/Outpost/";
    private const string Effects = "Effects/Outpost/";
    private const float FloorY = -1.32f;
    private const float ResidentScale = 0.36f;
    private const float FinishEffectSeconds = 2.5f;

    // A note starts this far below the room's centre, so that the whole of its rise keeps within the room and below the
    // name of the room above: a note that floats over another room is read as that room's.
    private const float NoteDrop = -60;

    // A pixel of a room is about two thirds of a unit of the screen's canvas, so this is the smallest text there.
    private static readonly TextLook Lettering = Theme.Label.Sized(40);

    // Back to front, within the interface's sorting layer.
    private enum Order
    {
        Scaffold,
        Marker,
        Face,
        Progress,
        Bubble,
    }

    /// <summary>A room that has no file of its own.</summary>
    public static SceneObject BuildEmpty() => Build(new RoomLook());

    /// <summary>Prepares the figures of every room, for a screen with that many pixels to one of a room's.</summary>
    public static void PreloadResidents(float scale)
    {
        foreach (var resident in App.Content.List(RoomLook.Folder, ".json").SelectMany(path => RoomLook.Load(path).crew))
        {
            _ = Sprite.PreloadParts(resident.rig, scale * ResidentScale);
        }
    }

    [TemplateFamily(RoomLook.Folder, ".json")]
    private static SceneObject Build(string path) => Build(RoomLook.Load(path));

    private static SceneObject Build(RoomLook look)
    {
        var built = Picture(look.picture).Named("Built").Containing(look.crew.Select(Resident));
        if (look.effect.Length > 0)
        {
            built.Containing(EffectBuilder.Build(look.effect));
        }

        var unbuilt = Picture(Pictures + "room_unbuilt").Named("Unbuilt");
        var sign = Kit.Picture(out var signIcon, 130).Shift(0, 30);
        var marker = Overlay("room_selected", Order.Marker).Named("Selected").Pulsing(0.006f).Inactive();
        var hover = Overlay("room_selected", Order.Marker).Named("Hovered").Inactive();
        hover.Require<SpriteRenderer>().Color = Color.White.WithAlpha(0.35f);

        var plate = Kit.Pill(Kit.Text(out var name, Lettering), Kit.Text(out var level, Lettering.In(Theme.Amber)))
            .Spaced(14).Height(66).AtLeast(width: 260).AtMost(width: 560).Shift(0, -166);
        var face = Layer(Order.Face, sign, plate).Named("Face").Size(600, 400).With(new Button(), out var tapArea);
        tapArea.StateChanged += state => hover.SetActive(state is ControlState.Hovered or ControlState.Pressed);

        var bar = Kit.Bar(out var fill, Theme.Green, 68).Stretch().Containing(Kit.Text(out var timeLeft, Lettering).Stretch());
        var work = new SceneObject("Work").Inactive().Containing(
            Overlay("room_scaffold", Order.Scaffold),
            EffectBuilder.Build(Effects + "welding"),
            Layer(Order.Progress, bar).Size(340, 68).At(0, -0.5f).PassThrough());

        // On a canvas of its own, which is what the tutorial's hand covers.
        var bubble = Row(Kit.Decor("tail").Size(56, 36).Pin(Anchor.Bottom, y: -24).OutOfLayout())
            .Named("CollectBubble").Padded(new Insets(18, 14, 18, 22)).AtLeast(150, 150).On(Surface.Paper)
            .Clickable(out var collect).Silent().PoppingIn().Inactive();
        var bubbleCanvas = Layer(Order.Bubble, Box(bubble).Stretch().Pulsing(0.04f)).Size(160).At(-1.75f, 1.1f);
        var notes = Box().Named("Notes").OutOfLayout().Shift(0, NoteDrop);
        var noteCanvas = Layer(Order.Bubble, notes).Size(160);

        return new SceneObject("Room").Containing(built, unbuilt, marker, hover, face, work, bubbleCanvas, noteCanvas).With(new RoomView
        {
            activeObject = built,
            disableObject = unbuilt,
            buildSign = signIcon,
            selectedObject = marker,
            roomName = name,
            roomLevel = level,
            actionButton = tapArea,
            progressBar = work,
            progressBarImage = fill,
            progressBarText = timeLeft,
            resourcesButton = collect,
            resourcePrefab = new Template(BuildResourceIcon),
            finishBuildingPrefab = new Template(BuildFinishEffect),
            noticeRoot = notes,
            fullStoragePrefab = new Template(BuildFullStorageNote),
        });
    }

    private static SceneObject Picture(string path) =>
        new SceneObject("Picture").With(new SpriteRenderer { Sprite = Sprite.Load(path), SortingLayer = SortingLayer.Default });

    private static SceneObject Overlay(string picture, Order order) => new SceneObject(picture).With(new SpriteRenderer
    {
        Sprite = Sprite.Load(Pictures + picture),
        SortingLayer = SortingLayer.Interface,
        SortingOrder = (int)order,
    });

    private static SceneObject Layer(Order order, params IEnumerable<SceneObject> parts) =>
        WorldCanvas(SortingLayer.Interface, (int)order, parts);

    private static SceneObject Resident(RoomLook.Resident resident)
    {
        var rig = Rig.Load(resident.rig) ?? throw new FileNotFoundException("A room names a missing rig.", resident.rig);
        var figure = new SkeletonRenderer(rig) { SortingLayer = SortingLayer.Persons };
        return new SceneObject("Resident").At(resident.from, FloorY).Scaled(ResidentScale)
            .With(figure, new Stroll(figure.Skeleton, resident.from, resident.to));
    }

    private static SceneObject BuildResourceIcon() =>
        Box(Kit.Decor(out var glow, "glow").Size(150), Kit.Picture(out var icon, 112), Kit.Text(out var count).Inactive())
            .Size(112)
            .With(
                new IconAndCountUIElement { Icon = icon, Count = count },
                new GlowIconUIView { glow = glow, iconColors = [new(SoftItemId, Theme.Amber), new(EnergyItemId, Theme.Teal)] });

    // Rises over the middle of the room, in the room's own lettering, so that even the longest wording fits its width.
    private static SceneObject BuildFullStorageNote()
    {
        var note = Kit.InfoBubble(Lettering.In(Theme.Amber)).Named("FullStorage");
        note.Children[0].Padded((24, 10)).On(Surface.Well);
        return note;
    }

    private static SceneObject BuildFinishEffect() =>
        EffectBuilder.Build(Effects + "work_done").With(new Expiry(FinishEffectSeconds));

    private sealed class Expiry(float seconds) : Component
    {
        protected override void OnStarted() => Owner.DestroyAfter(seconds);
    }
}
