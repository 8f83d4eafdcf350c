/*
 * Drags list entries with a simulated pointer and checks where they end up. `Show` puts the
 * element into a scrolling column beside a drop slot, with a layer that holds it while it is
 * lifted. The tests then press, move and release at screen positions, and read the element's
 * parent and the scroll offset. The scene parts are fields, so `Show` must run before positions
 * are measured.
 */
using Farhold.Game.Ui.Dragging;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.Dragging;

public sealed class DragTests : IDisposable
{
    private static readonly Vector2 Nowhere = new(1100, 100);

    /// <summary>
    /// Field initialisers run in order, so the host exists before the scene objects below are
    /// built.
    /// </summary>
    private readonly HeadlessHost host = new(new());
    private readonly SceneObject slot = Box().Size(200).Pin(Anchor.Right, 100).With(new DropElementUI());
    private readonly SceneObject layer = Box().Stretch();
    private readonly SceneObject entries = Column();
    private ScrollView scroll = null!;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnElementGoesToTheTargetThatTakesItAndElseHome(bool sideways)
    {
        var element = Show(sideways ? new SidewaysDragFromScrollElementUI() : new DragElementUI());
        // Accepting a drop means giving the element a new parent in this handler; without that it
        // returns to the list.
        slot.Require<DropElementUI>().OnDragedObject += dropped => dropped.Require<DragElementUI>().SetParent(slot.RectTransform);

        host.Drag(CentreOf(element.Owner), Nowhere);
        // Index 1 is its old place between the two fillers, so a failed drop also keeps the order
        // of the list.
        Assert.Equal((entries, 1), (element.Owner.Parent, element.Owner.SiblingIndex));
        Assert.Null(DragElementUI.Dragged);

        host.StepSeconds(3);
        // Brings the list back to its top before the element's centre is measured as the start of
        // the second drag.
        scroll.ScrollTo(0);
        host.Drag(CentreOf(element.Owner), CentreOf(slot));
        Assert.Same(slot, element.Owner.Parent);
        Assert.Equal(Vector3.Zero, element.Transform.LocalPosition);
    }

    /// <summary>
    /// The pointer also moves 120 vertically. With `IsOnlySideways`, 80 sideways scrolls the list
    /// and 100 lifts the element, although the vertical part is still larger. Without it, a purely
    /// vertical move lifts too.
    /// </summary>
    [Theory]
    [InlineData(true, 80, false)]
    [InlineData(true, 100, true)]
    [InlineData(false, 0, true)]
    public void ADragScrollsTheListUntilItGoesFarEnoughSideways(bool onlySideways, float sideways, bool isLifted)
    {
        var element = Show(new SidewaysDragFromScrollElementUI { IsOnlySideways = onlySideways });
        var drops = 0;
        element.OnDrop += () => drops++;
        var (from, way) = (CentreOf(element.Owner), new Vector2(sideways, 120));

        host.Press(from);
        host.MovePointer(from + way);
        Assert.Equal((isLifted, !isLifted), (element.Owner.Parent == layer, scroll.Offset > 100));

        host.Release(from + way);
        // Lifted or not, the element is back in its place and `OnDrop` has fired once.
        Assert.Equal((entries, 1), (element.Owner.Parent, drops));
    }

    /// <summary>
    /// Bounds must already exist, which is why `Show` steps the host before it returns.
    /// </summary>
    private static Vector2 CentreOf(SceneObject part) => part.RectTransform.ScreenBounds!.Value.Center;

    /// <summary>
    /// The element sits between two fillers. The last is 2000 high, far more than the 800 of the
    /// view, so there is room to scroll.
    /// </summary>
    private T Show<T>(T element)
        where T : DragElementUI
    {
        entries.Containing(Box().Size(200), Box().Size(200).With(element), Box().Size(200, 2000));
        ScreenCanvas(Scroll(out scroll, Axis.Vertical, entries).Size(200, 800).Pin(Anchor.Left, 100), slot, layer).Spawn();
        element.SetLayer(layer.RectTransform);
        (element as SidewaysDragFromScrollElementUI)?.ScrollRect = scroll;
        host.Step();
        return element;
    }
}
