using Farhold.Engine.Input;

namespace Farhold.Engine.Hosting;

/// <summary>
/// Plays the player's part on the headless host. Everything goes through the input queue and real hit-testing, and each
/// call steps frames until its input has been taken. Positions are screen pixels, origin bottom left.
/// </summary>
public static class HeadlessInput
{
    extension(HeadlessHost host)
    {
        public void MovePointer(Vector2 position, int finger = 0) => host.Play(queue => queue.Move(position, finger));

        public void Press(Vector2 position, int finger = 0) => host.Play(queue => queue.Press(position, finger));

        public void Release(Vector2 position, int finger = 0) => host.Play(queue => queue.Release(position, finger));

        public void Click(Vector2 position)
        {
            host.Press(position);
            host.Release(position);
        }

        /// <summary>Presses and stays down for a while; the caller releases.</summary>
        public void Hold(Vector2 position, double seconds = 0.6)
        {
            host.Press(position);
            host.StepSeconds(seconds);
        }

        /// <summary>Presses, moves in a straight line and lets go: after a rest, or for a flick while still moving.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10, bool flick = false)
        {
            host.Press(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                host.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            }

            host.StepSeconds(flick ? 0 : 0.5);
            host.Release(to);
        }

        /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
        public void Wheel(Vector2 position, float notches) => host.Play(queue =>
        {
            queue.Move(position);
            queue.Wheel(new Vector2(0, notches));
        });

        public void PressKey(Key key) => host.Play(queue =>
        {
            queue.KeyDown(key);
            queue.KeyUp(key);
        });

        public void PressEscape() => host.PressKey(Key.Escape);

        public void Type(string text) => host.Play(queue => queue.Text(text));

        private void Play(Action<InputQueue> report)
        {
            var queue = host.Application.Input.Queue;
            report(queue);
            host.StepUntil(() => queue.IsEmpty);
        }
    }
}
