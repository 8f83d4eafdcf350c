using Farhold.Game.Tutorial;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.Theming;

/// <summary>
/// The themed parts that every template is made of. Each family of parts adds its makers to this class, and each maker
/// returns a draft that the engine's placement calls apply to. Here are the calls that dress any such draft.
/// </summary>
public static class Kit
{
    extension(SceneObject part)
    {
        /// <summary>Draws a surface behind the part's children.</summary>
        public SceneObject On(Surface surface) => part.On(surface, out _);

        /// <inheritdoc cref="On(SceneObject, Surface)"/>
        public SceneObject On(Surface surface, out Image image) =>
            part.With(new Image { Sprite = Theme.Art(surface), TakesPointer = surface is not Surface.Pill }, out image);

        /// <summary>Makes a card or a picture a button that answers to hover and press.</summary>
        public SceneObject Clickable(out Button button) =>
            part.With(new Button(), out button).With(new ControlLook(button, part) { Swell = 0.02f });

        /// <summary>Takes the tap sound from a button.</summary>
        public SceneObject Silent()
        {
            part.Require<ControlLook>().Sound = null;
            return part;
        }

        /// <summary>Makes a button ask the view that it lies in to close.</summary>
        public SceneObject Closing() => part.With(new CloseButtonUIView());

        /// <summary>Gives the part the id by which a tutorial step points at it. A second call replaces the id.</summary>
        public SceneObject Target(string id, Button? button = null)
        {
            var target = part.Get<TargetUID>() ?? part.Add<TargetUID>();
            (target.uid, target.button) = (id, button ?? target.button);
            return part;
        }

        /// <summary>Lets the part swell and shrink gently, to draw the eye.</summary>
        public SceneObject Pulsing(float swell = 0.06f) => part.With(new IdleMotion { Swell = swell });

        /// <summary>Lets the part spring into view each time that it is shown.</summary>
        public SceneObject PoppingIn(float fromScale = 0.6f) => part.With(new PopIn(fromScale));
    }
}
