using Farhold.Game.Sdk.Toolkit;

namespace Farhold.Game.Framework.Colouring;

/// <summary>A row of colour buttons in which the chosen one stands higher. The first is chosen at the start.</summary>
public sealed class FakePalleteSelect : Component
{
    private const float RaisedY = 30;
    private const float MoveSeconds = 0.3f;

    /// <summary>At least one button.</summary>
    public required IReadOnlyList<Button> Pallete { get; init; }

    public void Select(Transform selected)
    {
        foreach (var button in Pallete.Where(button => button.Transform != selected))
        {
            MoveTo(button.Transform, 0);
        }

        MoveTo(selected, RaisedY);
    }

    protected override void OnStarted()
    {
        foreach (var button in Pallete)
        {
            button.Clicked += () => Select(button.Transform);
        }

        Select(Pallete[0].Transform);
    }

    private void MoveTo(Transform button, float y) =>
        StartRoutine(Tools.ToPositionRect(button, button.LocalPosition with { Y = y }, MoveSeconds));
}
