namespace Farhold.Game.Ui.Theming;

/// <summary>Shows a note for as long as a list has no entry on display.</summary>
public sealed class EmptyListNote(SceneObject entries, SceneObject note) : Component
{
    protected override void OnLateUpdate()
    {
        var isEmpty = true;
        for (var i = 0; isEmpty && i < entries.Children.Count; i++)
        {
            isEmpty = entries.Children[i] is not { ActiveSelf: true, IsDoomed: false };
        }

        note.SetActive(isEmpty);
    }
}
