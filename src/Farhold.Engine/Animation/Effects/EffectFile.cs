using Farhold.Engine.Animation.Particles;

namespace Farhold.Engine.Animation.Effects;

/// <summary>An effect as it is written. Lengths are pixels, a hundred to the world unit, and y is down.</summary>
internal sealed class EffectFile
{
    /// <summary>The folder of the sprites that the layers name.</summary>
    public string Sprites { get; init; } = "";

    /// <summary>The states; the first is entered when the effect appears.</summary>
    public OrderedDictionary<string, State> States { get; init; } = new() { ["play"] = new State() };

    /// <summary>The layers, back to front, each after its parent.</summary>
    public OrderedDictionary<string, Layer> Layers { get; init; } = [];

    internal sealed class State
    {
        /// <summary>The trigger that leads here.</summary>
        public string? Trigger { get; init; }

        public bool Loop { get; init; }

        /// <summary>The state that follows when this one ends.</summary>
        public string? Next { get; init; }
    }

    internal sealed class Layer
    {
        /// <summary>The layer that carries this one.</summary>
        public string? Parent { get; init; }

        /// <summary>Its place in its parent.</summary>
        public Vector2 At { get; init; }

        /// <summary>Its turn at rest, in degrees clockwise.</summary>
        public float Turn { get; init; }

        /// <summary>The sprite that it shows or emits; none for a layer that only carries others.</summary>
        public string? Sprite { get; init; }

        /// <summary>Its width; by default that of the sprite.</summary>
        public float? Width { get; init; }

        /// <summary>Its height; by default in proportion to the width.</summary>
        public float? Height { get; init; }

        /// <summary>The tint.</summary>
        public Color Color { get; init; } = Color.White;

        /// <summary>Whether it adds light instead of covering what is behind it.</summary>
        public bool Glow { get; init; }

        /// <summary>Whether it is drawn behind the characters.</summary>
        public bool Behind { get; init; }

        /// <summary>Its track in each state. A layer that has tracks is hidden in the states for which it has none.</summary>
        public Dictionary<string, string> Keys { get; init; } = [];

        /// <summary>Makes the layer an emitter.</summary>
        public Emission? Emit { get; init; }
    }

    internal sealed record Emission : ParticleStyle
    {
        /// <summary>The state in which it emits; by default the first.</summary>
        public string? In { get; init; }

        /// <summary>Seconds into that state at which it starts.</summary>
        public float Delay { get; init; }
    }
}
