/*
 * Turns an effect file into scene objects in two stages. The first runs once per path and its
 * result is kept in Loaded: the constructor checks every layer, then makes one clip per state. The
 * second, Fill, runs on each Build and makes new objects from those shared states. An emitter is
 * started by a clip event bearing its layer's name, which the animator raises and Fill's handler
 * looks up.
 */
using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Drawing;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Animation.Effects;

/// <summary>
/// Makes an effect from its file (see docs/animation.md): an object for each layer, named after it, under a root with a
/// <see cref="StateAnimator"/>.
/// </summary>
public sealed class EffectBuilder
{
    private const float Pixel = 0.01f;

    /// <summary>
    /// A null builder is kept too, so a missing or faulty file is not read again at the next Build.
    /// </summary>
    private static readonly PerRun<Dictionary<string, EffectBuilder?>> Loaded = new(() => []);
    /// <summary>
    /// One key at time 0 with alpha 0: it hides the layer throughout and, having no length, does
    /// not prolong the clip.
    /// </summary>
    private static readonly Track Hidden = Track.Parse("0 a0");

    private readonly EffectFile file;
    private readonly AnimatorState[] states;

    private EffectBuilder(EffectFile file)
    {
        this.file = file;
        foreach (var (name, layer) in file.Layers)
        {
            Check(name, layer);
        }

        states =
        [
            .. file.States.Select(state => new AnimatorState(ClipOf(state.Key))
            {
                Trigger = state.Value.Trigger,
                Loop = state.Value.Loop,
                Next = state.Value.Next,
            }),
        ];
        StateAnimator.Check(states);
    }

    /// <summary>A draft of the effect. It is a bare object when the file is missing or, with an error logged, faulty.</summary>
    public static SceneObject Build(string path)
    {
        if (!Loaded.Value.TryGetValue(path, out var builder))
        {
            Loaded.Value[path] = builder = MotionFiles.Load<EffectFile, EffectBuilder>(path, file => new EffectBuilder(file));
        }

        var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        builder?.Fill(root);
        return root;
    }

    private Sprite? SpriteOf(EffectFile.Layer layer) => Sprite.Load($"{file.Sprites}/{layer.Sprite}");

    private void Check(string name, EffectFile.Layer layer)
    {
        // A layer without a sprite is wrong only if it emits; one with a sprite is wrong if that
        // does not load.
        if (layer.Sprite is null ? layer.Emit is not null : SpriteOf(layer) is null)
        {
            throw new FormatException($"the layer \"{name}\" names no sprite in {file.Sprites}");
        }

        // TakeWhile stops at the layer itself, so naming itself or a later layer fails. Fill
        // relies on this when it looks up the parent's object.
        if (layer.Parent is not null && !file.Layers.Keys.TakeWhile(other => other != name).Contains(layer.Parent))
        {
            throw new FormatException($"the layer \"{name}\" does not come after a layer \"{layer.Parent}\"");
        }

        if (layer.Keys.Keys.Append(layer.Emit?.In).Any(state => state is not null && !file.States.ContainsKey(state)))
        {
            throw new FormatException($"the layer \"{name}\" names a state that does not exist");
        }

        if (layer.Emit is not null)
        {
            // The result is dropped; parsing here makes a bad track fail while the file loads,
            // where the error is logged, and not later in Fill.
            Track.Parse(layer.Emit.Over);
        }
    }

    /// <summary>A state's clip. Its events are the names of the emitters that start in it.</summary>
    private Clip ClipOf(string state) => new(
        state,
        file.Layers
            .Where(layer => layer.Value.Keys.Count > 0)
            .ToDictionary(
                layer => layer.Key,
                layer => layer.Value.Keys.TryGetValue(state, out var keys) ? Track.Parse(keys) : Hidden),
        file.Layers
            .Where(layer => layer.Value.Emit is { } emit && (emit.In ?? file.States.Keys.First()) == state)
            .Select(layer => new ClipEvent(layer.Key, layer.Value.Emit!.Delay)));

    private void Fill(SceneObject root)
    {
        Dictionary<string, SceneObject> objects = [];
        Dictionary<string, ParticleEmitter> emitters = [];
        foreach (var (name, layer) in file.Layers)
        {
            // The file's y points down and the world's up: a layer at (50, 20) lands at (0.5,
            // -0.2).
            var made = objects[name] = new SceneObject(name).At(layer.At.X * Pixel, -layer.At.Y * Pixel);
            made.Transform.LocalAngle = -layer.Turn;
            made.SetParent(layer.Parent is null ? root : objects[layer.Parent]);
            if (layer.Sprite is null)
            {
                continue;
            }

            var renderer = made.Add(RendererOf(layer, SpriteOf(layer)!));
            renderer.SortingLayer = layer.Behind ? SortingLayer.Default : SortingLayer.Effects;
            // The count already includes this layer, so later layers get higher orders, starting
            // from 1.
            renderer.SortingOrder = objects.Count;
            if (renderer is ParticleEmitter emitter)
            {
                emitters[name] = emitter;
            }
        }

        var animator = root.Add(new StateAnimator(states) { PixelSize = Pixel });
        animator.EventRaised += name => emitters[name].Play();
        animator.Leaving += () =>
        {
            // This stops births only; particles already alive play out their lives.
            foreach (var emitter in emitters.Values)
            {
                emitter.IsEmitting = false;
            }
        };
    }

    private static Renderer RendererOf(EffectFile.Layer layer, Sprite sprite)
    {
        var blend = layer.Glow ? BlendMode.Additive : BlendMode.Normal;
        if (layer.Emit is { } style)
        {
            return new ParticleEmitter(sprite, style) { Color = layer.Color, Blend = blend };
        }

        var width = layer.Width ?? sprite.Size.X;
        // With a sprite of 200 by 100 and a Width of 50, the height becomes 25 pixels, which makes
        // 0.5 by 0.25 world units.
        var size = new Vector2(width, layer.Height ?? width * sprite.Size.Y / sprite.Size.X);
        return new SpriteRenderer { Sprite = sprite, Color = layer.Color, Blend = blend, Size = size * Pixel };
    }
}
