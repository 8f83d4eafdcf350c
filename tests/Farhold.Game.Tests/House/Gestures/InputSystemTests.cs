/*
 * Feeds touches, mouse drags and wheel turns to the gesture components on a headless host, and
 * checks the drag distance, pinches and taps that they report. Input is queued or sent through the
 * host, and the touch test has to step the host before the component's answer can be read.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.House.Gestures;

namespace Farhold.Game.Tests.House.Gestures;

public sealed class InputSystemTests : IDisposable
{
    private readonly HeadlessHost host = new(new());

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyTheFirstFingerCountsTowardsADragAndTwoPinchAfterAWhile()
    {
        var input = new SceneObject("Input").Spawn().Add(new TouchInputSystem());
        List<InputControllPinchData> pinches = [];
        input.OnPinch += pinches.Add;
        var queue = App.Input.Queue;

        queue.Press(new(100, 100));
        queue.Move(new(130, 100));
        queue.Press(new(300, 100), finger: 1);
        queue.Move(new(330, 100), finger: 1);
        host.StepSeconds(0.4);
        // The second finger also moved 30, but only the first one's way from 100 to 130 is
        // counted. After 0.4 seconds with two fingers down there is still no pinch.
        Assert.Equal((30, 0), (input.CurrentTranslateDistance, pinches.Count));

        host.StepSeconds(0.3);
        // By 0.7 seconds the pinch has begun. Its centre is midway between the fingers at 130 and
        // 330, and its delta is 0 because neither has moved since.
        Assert.Equal(new InputControllPinchData(0, new(230, 100, 0)), pinches[^1]);

        queue.Release(new(130, 100));
        // The release gets a frame of its own, so that the second finger's move comes when it is
        // the only one down.
        host.Step();
        queue.Move(new(340, 100), finger: 1);
        queue.Release(new(340, 100), finger: 1);
        host.Step(3);
        Assert.Equal((40, 0), (input.CurrentTranslateDistance, input.Touches.Count));
    }

    [Fact]
    public void TheMouseMeasuresEachDragAnewAndPinchesWithItsWheel()
    {
        var input = new SceneObject("Input").Spawn().Add(new MouseInputSystem());
        var pinched = 0f;
        input.OnPinch += pinch => pinched += pinch.Delta;

        host.Drag(new(100, 100), new(400, 100));
        host.Drag(new(100, 100), new(100, 300));
        host.Wheel(new(50, 50), 2);

        // The second drag alone is 200 long; a distance carried over from the first would give
        // 500.
        Assert.Equal(200, input.CurrentTranslateDistance, tolerance: 0.01);
        Assert.Equal(-2, pinched);
    }

    [Fact]
    public void TheRaycasterReportsTapsButNotDrags()
    {
        var camera = new Camera();
        new SceneObject("Camera").With(camera, new Raycaster { cam = camera }).Spawn();
        new SceneObject("Crate").With(new BoxCollider { Size = new(4, 4) }).With(new Tapped(), out var crate).Spawn();
        var centre = App.ScreenSize / 2;

        // The drag starts on the crate and the click at (1, 1) misses it, so neither may add a
        // point. Only the last click does, and it reports the crate's place in the scene, the
        // origin, not a screen position.
        host.Drag(centre, centre + new Vector2(60, 0));
        host.Click(Vector2.One);
        host.Click(centre);

        Assert.Equal([Vector2.Zero], crate.Points);
    }

    private sealed class Tapped : Component, IRaycast
    {
        public List<Vector2> Points { get; } = [];

        public void OnRaycast(RaycastInfo info) => Points.Add(info.Position);
    }
}
