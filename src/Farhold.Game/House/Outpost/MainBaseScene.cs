/*
 * Assembles the outpost's scene from the layout that OutpostLayout loads. Build makes the camera
 * first, because its pan control and controller go into the installer, and the control also into
 * the room spawner. Scenery and room places come from the same layout and so share its
 * coordinates. Once the scene runs, Framing passes the window's shape to CameraOrtoSize, while
 * CameraControll keeps the view within the bounds.
 */
using Farhold.Engine.Animation.Effects;
using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.House.Panning;
using Farhold.Game.House.RoomViews;
using Farhold.Game.House.Selection;
using Farhold.Game.Ui.Audio;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.House.Outpost;

/// <summary>The outpost, which the player comes to after the start and after every battle.</summary>
public static class MainBaseScene
{
    private const string PictureFolder = "Sprites/Outpost";

    // In visible widths: enough to fill a window of any shape.
    private const float FarBeyond = 5;

    [Scene(Constants.Scenes.MainBase)]
    private static SceneObject[] Build()
    {
        var layout = OutpostLayout.Load();
        var camera = BuildCamera(layout, out var control, out var controller);
        var installer = new HouseInstaller { controller = controller, control = control };
        return
        [
            new SceneObject("SceneContext").With(new SceneContext(), new ContainerManager(), installer),
            camera,
            BuildScenery(layout),
            BuildRooms(layout, control),
            RoomButtonsTemplate.Build(),
            new SceneObject("Music").With(new SceneMusic(Sounds.HomeTrack)),
            new SceneObject("TestLobby").With(installer.lobbyTestController),
        ];
    }

    /// <summary>Starts rasterising the scenery and the rooms' crews in the background.</summary>
    internal static void PreloadPictures()
    {
        if (App.Content.List(PictureFolder, ".svg") is { Count: > 0 } pictures)
        {
            // Screen pixels per sprite pixel, from the same width that the camera will show: 2160
            // screen pixels over 1080 sprite pixels give 2.
            var scale = App.ScreenSize.X / OutpostLayout.Load().WidthFor(App.ScreenSize);
            _ = Sprite.Preload(pictures, scale);
            RoomTemplate.PreloadResidents(scale);
        }
    }

    private static SceneObject BuildCamera(OutpostLayout layout, out CameraControll control, out CameraController controller)
    {
        var camera = new Camera { Background = layout.zenith };
        control = new CameraControll
        {
            cam = camera,
            minX = layout.min.X,
            maxX = layout.max.X,
            minY = layout.min.Y,
            maxY = layout.max.Y,
        };
        controller = new CameraController { cameraControll = control };
        // CameraOrtoSize sizes the camera as soon as it is created, so the width must be right
        // here, before Framing's first update.
        var size = new CameraOrtoSize { targetWidth = layout.WidthFor(App.ScreenSize) };
        var start = layout.StartFor(App.ScreenSize);
        return new SceneObject("Camera") { Tag = "MainCamera" }
            .At(start.X, start.Y)
            .With(camera, new Framing(layout, size), size, control, controller);
    }

    private static SceneObject BuildRooms(OutpostLayout layout, CameraControll control)
    {
        // The spawner pairs places with rooms by index, so the layout's order must be kept.
        var places = layout.places.ConvertAll(place => new SceneObject("Place").At(place.X, place.Y));
        // A release on this surface deselects the room unless the gesture was a drag. It reaches
        // far past the usual view: a targetWidth of 1080 gives 5400.
        var background = WorldCanvas(SortingLayer.Background, 0).Named("Background").Size(layout.targetWidth * FarBeyond)
            .With(new PointerSurface(), out var surface);

        return new SceneObject("Rooms").Containing(background).Containing(places).With(new RoomSpawnerAndLinker
        {
            cameraControll = control,
            roomPrefab = new Template(RoomTemplate.BuildEmpty),
            spawnPoints = places,
            deselectButton = surface,
        });
    }

    private static SceneObject BuildScenery(OutpostLayout layout)
    {
        // Order -1 puts it behind the pictures, which count from 0. Its top edge lies one sprite
        // pixel, 0.01 units, under the lower bound.
        var bedrock = WorldCanvas(SortingLayer.Background, -1, Plate(layout.bedrock).Stretch())
            .Named("Bedrock")
            .Size(layout.targetWidth * FarBeyond)
            .Pivot(0.5f, 1)
            .At(0, layout.min.Y - 1 / OutpostLayout.PixelsPerUnit)
            .PassThrough();

        return new SceneObject("Scenery")
            .Containing(bedrock)
            .Containing(layout.pictures.Select(Picture))
            .Containing(EffectBuilder.Build(layout.effect));

        // The list index becomes the sorting order, so later pictures cover earlier ones. With a
        // follow of 0.5, a camera 4 units above layout.start shifts the picture up by 2; a wide
        // window, which opens at wideStart, can therefore begin with pictures already shifted.
        SceneObject Picture(OutpostLayout.Picture picture, int order) => new SceneObject(picture.sprite).With(new SceneryRenderer
        {
            Sprite = Sprite.Load(picture.sprite) ?? throw new FileNotFoundException("Scenery is missing.", picture.sprite),
            Follow = picture.follow,
            Home = layout.start,
            SortingLayer = SortingLayer.Background,
            SortingOrder = order,
        });
    }

    /// <summary>Follows the shape of a window that is being resized.</summary>
    private sealed class Framing(OutpostLayout layout, CameraOrtoSize size) : Component
    {
        /// <summary>
        /// Only the width follows the window. The starting point is chosen once, so a resize across
        /// wideAspect does not move the camera to the other start.
        /// </summary>
        protected override void OnUpdate() => size.targetWidth = layout.WidthFor(App.ScreenSize);
    }
}
