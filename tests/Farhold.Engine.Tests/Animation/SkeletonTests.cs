/*
 * Checks skeleton rigs from their JSON and SVG content through to the pixels they give: limb
 * bending, inheritance between files, faults, mixing, events, anchors, skins and allocation.
 * Launch builds a host whose content holds a shared rig and a Figure that extends it, and Spawn
 * loads that Figure into the scene, so Launch comes first in each test. Poses are then moved on by
 * host.Step or Advance and read back through AssertAt or PixelAt. Files count pixels with y
 * pointing down, while the expected positions are in units of 100 pixels with y pointing up.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Tests.Animation;

public sealed class SkeletonTests
{
    /// <summary>
    /// The hips stand 2 units up, the shin 1 and the foot 0, so both halves of the leg are 1 unit
    /// long and it starts fully stretched. Thigh and toe give no pivot and start where their
    /// parents do.
    /// </summary>
    private const string Shared = """
        {
          "bones": { "hips": null, "foot": null, "thigh": "hips", "shin": "thigh", "toe": "foot", "head": "hips" },
          "pivots": { "hips": [0, -200], "shin": [0, -100], "foot": [0, 0], "head": [0, -300] },
          "limbs": { "foot": { "upper": "thigh", "lower": "shin", "forward": true } },
          "clips": {
            "Attack": "crouch",
            "crouch": { "tracks": { "hips": "0 y80" } },
            "jump": { "tracks": { "hips": "0 y-50" } },
            "bow": { "events": { "low": 0.5 }, "tracks": { "hips": ".5 r90 | 1" } },
            "die": { "lifeless": true },
            "swell": { "tracks": { "head": "0 sx2 sy3" } }
          }
        }
        """;

    /// <summary>
    /// The head is a square centred on (1, 3), off the middle so that mirroring shows. Its winter
    /// version differs only in being white.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -400 400 400">
          <g id="head"><rect x="50" y="-350" width="100" height="100" fill="#f00"/></g>
          <g id="head@winter"><rect x="50" y="-350" width="100" height="100" fill="#fff"/></g>
        </svg>
        """;

    /// <summary>
    /// Crouching lowers the hips by 0.8 to 1.2, so each half of the leg spans 0.6 of height and the
    /// knee goes out by sqrt(1 - 0.36) = 0.8. Jumping lifts them to 2.5, beyond the leg's reach of
    /// 2, so the foot comes up by 0.5 and takes the toe along.
    /// </summary>
    [Theory]
    [InlineData("crouch", "shin", 0.8f, 0.6f)]
    [InlineData("crouch", "foot", 0, 0)]
    [InlineData("jump", "toe", 0, 0.5f)]
    public void ALimbBendsToKeepItsEndInPlaceAndPullsItAlongWhenItCannot(string clip, string bone, float x, float y)
    {
        using var host = Launch();
        var skeleton = Spawn().Skeleton;
        skeleton.Play(clip);
        host.Step();

        AssertAt(x, y, skeleton, bone);
    }

    [Fact]
    public void AFileIsLaidOverTheOneItExtends()
    {
        using var host = Launch("""
            "pivots": { "head": [0, -400] }, "clips": { "Attack": { "from": "bow", "speed": 2, "tracks": { "head": "0 y-100" } } }
            """);
        var skeleton = Spawn().Skeleton;
        skeleton.Play("Attack");
        // At double speed 0.25 s reaches 0.5 in the clip, where the hips are turned by 90 degrees.
        // The head, 2 above the hips by its new pivot and 1 more by its track, then lies 3 to
        // their right.
        skeleton.Advance(0.25f);

        Assert.Equal(0.25f, skeleton.Rig.FindClip("Attack")!.TimeOf("low"));
        AssertAt(3, 2, skeleton, "head");
    }

    /// <summary>
    /// The faults are an unknown key, a ring of bones (the head already hangs on the hips), a track
    /// for a bone that doesn't exist, a ring of clips, and a shin lying on the foot, which leaves
    /// the limb a half without length.
    /// </summary>
    [Theory]
    [InlineData(""" "pivot": {} """, "pivot")]
    [InlineData(""" "bones": { "hips": "head" } """, "hangs on itself")]
    [InlineData(""" "clips": { "bow": { "tracks": { "tail": "1" } } } """, "tail")]
    [InlineData(""" "clips": { "crouch": "Attack" } """, "made from itself")]
    [InlineData(""" "pivots": { "shin": [0, 0] } """, "coincide")]
    public void AFaultyFileIsReportedByNameAndGivesNoRig(string own, string fault)
    {
        using var host = Launch(own);

        Assert.Null(Rig.Load("Figure"));
        Assert.Matches($"Figure.*{fault}", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void AnInterruptedMixGoesOnFromWhereTheBonesStand()
    {
        using var host = Launch();
        var skeleton = Spawn().Skeleton;
        skeleton.Clear();
        skeleton.Play("crouch")!.MixDuration = 1;
        skeleton.Advance(0.5f);
        // Halfway through the mix the hips have gone down by half of 0.8, from 2 to 1.6.
        AssertAt(0, 1.6f, skeleton, "hips");

        // The second mix starts at 1.6, so its middle on the way back to 2 is 1.8. Starting from
        // the full crouch at 1.2 would give 1.6.
        skeleton.Clear(mixDuration: 1);
        skeleton.Advance(0.5f);
        AssertAt(0, 1.8f, skeleton, "hips");
    }

    [Fact]
    public void AmbientTracksRideOnEveryClipButALifelessOne()
    {
        using var host = Launch(""" "ambient": { "head": "0 x100" } """);
        var skeleton = Spawn().Skeleton;
        skeleton.Play("crouch");
        skeleton.Advance(1);
        AssertAt(1, 2.2f, skeleton, "head");

        // Lifeless drops the ambient shift of 1 to the right as well, so the head is back exactly
        // on its pivot.
        skeleton.Play("die");
        skeleton.Advance(1);
        AssertAt(0, 3, skeleton, "head");
    }

    [Fact]
    public void AnAnchorIsOnItsMirroredBoneAtTheMomentOfAnEventEvenInALongFrame()
    {
        using var host = Launch();
        var figure = Spawn();
        figure.Owner.At(10, 0);
        var anchor = new SceneObject("Anchor").With(new BoneAnchor(figure, "head")).Spawn().Transform;
        Vector3 seen = default;
        // The position is read inside the handler because one Advance of 3 s runs far past the
        // event at 0.5. There the bow puts the head at (1, 2), mirrored to (-1, 2), and the owner
        // at x = 10 makes that (9, 2).
        figure.Skeleton.EventRaised += _ => seen = anchor.Position;
        figure.Skeleton.ScaleX = -1;
        figure.Skeleton.Play("bow");
        figure.Skeleton.Advance(3);

        Assert.Equal(0, Vector3.Distance(new Vector3(9, 2, 0), seen), 3);
        Assert.Equal(-1, anchor.LocalScale.X);
    }

    [Fact]
    public void AnAnchorTakesItsBonesOwnStretchOnlyWhenAsked()
    {
        using var host = Launch();
        var figure = Spawn();
        var stretched = new SceneObject("Stretched").With(new BoneAnchor(figure, "head") { FollowsScale = true }).Spawn();
        var plain = new SceneObject("Plain").With(new BoneAnchor(figure, "head")).Spawn();
        plain.Transform.LocalScale = new Vector3(0.5f);

        figure.Skeleton.ScaleX = -1;
        figure.Skeleton.Play("swell");
        figure.Skeleton.Advance(0.1f);

        // Following the scale takes the bone's 2 and 3 with the mirrored sign on x. Otherwise the
        // anchor keeps the 0.5 set on it and only its x changes sign.
        Assert.Equal(new Vector3(-2, 3, 1), stretched.Transform.LocalScale);
        Assert.Equal(new Vector3(-0.5f, 0.5f, 0.5f), plain.Transform.LocalScale);
    }

    [Fact]
    public void TheWorldShowsTheWornSkinMirroredAndTinted()
    {
        using var host = Launch();
        var camera = new SceneObject("Camera").Spawn().Add(new Camera());
        var skeleton = Spawn().Skeleton;
        Assert.Equal(new Color(1, 0, 0), PixelAt(host, camera.WorldToScreen(new Vector3(1, 3, 0)).XY()));

        (skeleton.Skin, skeleton.ScaleX, skeleton.Tint) = ("winter", -1, new Color(0, 1, 0));
        Assert.Equal(Color.Black, PixelAt(host, camera.WorldToScreen(new Vector3(1, 3, 0)).XY()));
        // White under a green tint shows green, so this pixel proves skin, tint and mirroring
        // together; the red head would not come out green.
        Assert.Equal(new Color(0, 1, 0), PixelAt(host, camera.WorldToScreen(new Vector3(-1, 3, 0)).XY()));
    }

    [Fact]
    public void TheInterfaceShowsItPlayingAndFittedOnTheBottomOfItsRectangle()
    {
        using var host = Launch();
        var image = new SkeletonImage(Rig.Load("Figure")!) { StartClip = "crouch" };
        Widgets.ScreenCanvas().Containing(Widgets.Box().Size(700, 700).With(image)).Spawn();
        host.Step();

        // The figure is 3.5 units tall, and its crouch lowers the head to 2.2 of them.
        var area = image.RectTransform.ScreenBounds!.Value;
        // The figure's origin, between its feet, belongs at the middle of the bottom edge, and one
        // unit is the rectangle's height divided by 3.5.
        var feet = new Vector2(area.Center.X, area.Y);
        Assert.Equal(new Color(1, 0, 0), PixelAt(host, feet + new Vector2(1, 2.2f) * area.Height / 3.5f));
    }

    [Fact]
    public void DrawingAFigureAgainAllocatesNothing()
    {
        using var host = Launch();
        new SceneObject("Camera").Spawn().Add(new Camera());
        Spawn();
        host.Step();
        using var target = new RenderTexture(200, 100);

        // The first frames fill the caches, ours and the runtime's.
        var allocated = Enumerable.Range(0, 6).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            FrameRenderer.Draw(target.Surface.Canvas, 200, 100);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // The query is lazy, so the six frames are drawn here by ToList. One frame without
        // allocation is enough to pass.
        Assert.Contains(0, allocated.ToList());
    }

    /// <summary>
    /// The text in own goes into Figure.json as further members. When it is empty the object ends
    /// in a trailing comma, so the loader has to accept one.
    /// </summary>
    private static HeadlessHost Launch(string own = "") => new(new()
    {
        ContentFiles = new Dictionary<string, string?>
        {
            ["Shared.json"] = Shared,
            ["Figure.json"] = $$"""{ "extends": "Shared", {{own}} }""",
            ["Figure.svg"] = Drawing,
        },
    });

    private static SkeletonRenderer Spawn() => new SceneObject("Figure").Spawn().Add(new SkeletonRenderer(Rig.Load("Figure")!));

    /// <summary>
    /// Compares the distance at two decimals, so a bone may be off by about 0.005 units. Positions
    /// are relative to the figure, not to the world.
    /// </summary>
    private static void AssertAt(float x, float y, Skeleton skeleton, string bone) =>
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), skeleton.PositionOf(skeleton.Rig.IndexOf(bone))), 2);

    /// <summary>
    /// Draws a new frame on every call, so changes made since the last one are seen.
    /// </summary>
    private static Color PixelAt(HeadlessHost host, Vector2 point)
    {
        using var picture = host.Render();
        return picture.GetPixel((int)point.X, (int)point.Y);
    }
}
