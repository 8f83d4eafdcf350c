namespace Farhold.Game.Ui.Theming;

/// <summary>A row of empty stars, each with a full one that can lie over it.</summary>
public sealed class StarRow(IReadOnlyList<SceneObject> full) : Component
{
    /// <summary>The full stars from the left. They begin inactive.</summary>
    public IReadOnlyList<SceneObject> Full => full;

    public void Show(int count)
    {
        for (var i = 0; i < full.Count; i++)
        {
            full[i].SetActive(i < count);
        }
    }
}
