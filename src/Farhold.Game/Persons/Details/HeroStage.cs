using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Tutorial.Overlay;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Persons.Details;

/// <summary>The pedestal on which a hero stands, lit in the colour of the hero's rank.</summary>
public sealed class HeroStage : Component
{
    private SceneObject? personAvatar;

    /// <summary>The figure is fitted into this rectangle, and stands on its bottom edge.</summary>
    public required SceneObject avatarRoot { get; init; }

    public required IReadOnlyList<Image> lights { get; init; }

    public required ParticleEmitter motes { get; init; }

    public string personAnimationName { get; init; } = "IdleWeapon";

    /// <summary>A figure that is on the stage already stays, and goes on with its animation.</summary>
    /// <param name="skin">The hero's drawing.</param>
    /// <param name="rank">Gives the colour of the lights.</param>
    /// <param name="portrait">The hero's large portrait, by which a tutorial's speaker knows her own figure.</param>
    public void Show(string skin, int rank, string? portrait = null)
    {
        if (avatarRoot.Get<HeroFigure>() is { } marker)
        {
            marker.Portrait = portrait;
        }

        var color = motes.Color = RarityTag.GetColor(rank);
        foreach (var light in lights)
        {
            light.Color = color.WithAlpha(light.Color.A);
        }

        if (personAvatar is null)
        {
            SetPersonAnimation(skin);
        }
    }

    public void Clear()
    {
        personAvatar?.DestroyNow();
        personAvatar = null;
        avatarRoot.Get<HeroFigure>()?.Portrait = null;
    }

    private void SetPersonAnimation(string skin)
    {
        if (Rig.Load(CharacterTemplate.Folder + skin) is { } rig)
        {
            personAvatar = Box().Named(skin).Pivot(0.5f, 0).Stretch().PoppingIn(0.85f)
                .With(new SkeletonImage(rig) { StartClip = personAnimationName, Loop = true })
                .Spawn(avatarRoot);
        }
    }
}
