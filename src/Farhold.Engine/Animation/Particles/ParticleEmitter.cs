using System.Runtime.InteropServices;
using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Animation.Particles;

/// <summary>Gives off copies of a sprite. They fly in world space, so a moving emitter leaves a trail.</summary>
public sealed class ParticleEmitter(Sprite sprite, ParticleStyle style) : Renderer
{
    private const int MostParticles = 256;
    private const float WorldPixel = 0.01f;

    private readonly List<Particle> particles = [];
    private readonly Track over = Track.Parse(style.Over);
    private float owed;
    private float secondsLeft = float.PositiveInfinity;
    private Vector2? lastPosition;

    public Sprite Sprite => sprite;

    public ParticleStyle Style => style;

    /// <summary>The colour of the particles born from now on.</summary>
    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; init; }

    /// <summary>Whether particles are being born at the style's rate.</summary>
    public bool IsEmitting { get; set; }

    /// <summary>Whether it is drawn over the screen canvases, where world space is screen pixels.</summary>
    public bool OnScreen { get; init; }

    public override bool IsOverlay => OnScreen;

    /// <summary>How many particles are alive.</summary>
    public int Count => particles.Count;

    /// <summary>
    /// The upright rectangle that the living particles can cover, turned any way, where they are drawn: in the world, or on the
    /// screen with <see cref="OnScreen"/>. Empty when none lives.
    /// </summary>
    public Rect Bounds
    {
        get
        {
            if (particles.Count == 0)
            {
                return default;
            }

            var box = sprite.Bounds;
            var corner = Vector2.Max(Vector2.Abs(box.Min), Vector2.Abs(box.Max)).Length();
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                var scale = Vector2.Abs(over.Sample(particle.Age).Scale);
                var reach = new Vector2(MathF.Max(scale.X, scale.Y) * particle.Size / box.Width * corner);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            return Rect.FromCorners(min, max);
        }
    }

    private float Pixel => OnScreen ? 1 : WorldPixel;

    /// <summary>Lets the burst go and emits for the style's duration.</summary>
    public void Play()
    {
        IsEmitting = true;
        secondsLeft = style.Duration > 0 ? style.Duration : float.PositiveInfinity;
        for (var i = 0; i < style.Burst; i++)
        {
            Emit(Vector2.Zero);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        lastPosition = null;
    }

    protected override void OnLateUpdate()
    {
        var seconds = App.Clock.DeltaTime;
        var slowing = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * particle.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        EmitAlongPath(seconds);
    }

    protected override void Draw(Painter painter)
    {
        var opacity = painter.Opacity;
        painter.Blend = Blend;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var pose = over.Sample(particle.Age);
            var angle = style.Align ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Angle;
            painter.Transform = Matrix3x2.CreateScale(pose.Scale * particle.Size / sprite.Bounds.Width)
                * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.Opacity = opacity * pose.Alpha;
            painter.DrawSprite(sprite, particle.Color);
        }
    }

    /// <summary>Spreads a frame's particles over the way travelled in it, so that a fast trail has no gaps.</summary>
    private void EmitAlongPath(float seconds)
    {
        var position = Transform.Position.XY();
        var travelled = position - (lastPosition ?? position);
        lastPosition = IsEmitting ? position : null;
        if (!IsEmitting)
        {
            return;
        }

        var earned = style.Rate * Math.Min(seconds, secondsLeft);
        owed += earned;
        secondsLeft = Math.Max(secondsLeft - seconds, 0);
        IsEmitting = secondsLeft > 0;
        var due = (int)owed;
        owed -= due;
        for (var i = 0; i < due; i++)
        {
            Emit(-travelled * (owed + i) / earned);
        }
    }

    private void Emit(Vector2 shift)
    {
        if (particles.Count == MostParticles)
        {
            return;
        }

        var toWorld = Transform.LocalToWorld2D;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Angle.Draw()));
        var direction = new Vector2(cos, -sin);
        var birthplace = style.Area * new Vector2(App.LooksRandom.Value - 0.5f, App.LooksRandom.Value - 0.5f)
            + direction * style.Radius.Draw();

        // Only the birthplace is stretched with the emitter: sparks along a long ray stay the size and speed of sparks.
        var (right, up) = (new Vector2(toWorld.M11, toWorld.M12), new Vector2(toWorld.M21, toWorld.M22));
        var heading = right / Math.Max(right.Length(), float.Epsilon) * up.Length() * direction.X + up * direction.Y;
        particles.Add(new Particle
        {
            Position = Vector2.Transform(birthplace * Pixel, toWorld) + shift,
            Velocity = heading * style.Speed.Draw() * Pixel,
            Size = style.Size.Draw() * Pixel * up.Length(),
            Gravity = style.Gravity * Pixel * up.Length(),
            Life = Math.Max(style.Life.Draw(), 0.01f),
            Angle = style.Spin == default ? 0 : App.LooksRandom.Range(0, MathF.Tau),
            Spin = -float.DegreesToRadians(style.Spin.Draw()),
            Color = Color,
        });
    }

    /// <summary>In world units, seconds and radians; the age is a share of the life.</summary>
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Size, Gravity, Life, Age, Angle, Spin;
        public Color Color;
    }
}
