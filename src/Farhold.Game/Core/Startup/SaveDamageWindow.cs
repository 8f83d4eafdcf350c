namespace Farhold.Game.Core.Startup;

/// <summary>
/// The news of a save that could not be read, told in the preloader where the privacy question would come first: a player
/// asked to accept the game anew learns before that why it starts anew.
/// </summary>
public static class SaveDamageWindow
{
    /// <summary>The window on a canvas of its own, inactive, with its title, its text and its one button.</summary>
    public static SceneObject Build(out Label title, out Label text, out Button ok) =>
        Kit.Window(1280,
                Kit.Title(out title, ""),
                Kit.Well(Kit.Text(out text, Theme.Body.Sized(34)).Fill()).Padded(36).Fill(),
                Kit.Button(out ok, "ОК", ButtonColor.Blue).Named("Ok").Size(420, 116))
            .With(new Canvas { SortingOrder = 100 })
            .Named("SaveDamageWindow")
            .Inactive();
}
