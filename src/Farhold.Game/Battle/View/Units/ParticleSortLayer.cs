using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Drawing;

namespace Farhold.Game.Battle.View.Units;

/// <summary>Sorts the emitter on its object among the characters, by depth, instead of in front of them.</summary>
public sealed class ParticleSortLayer : Component
{
    protected override void OnCreated() => Owner.Require<ParticleEmitter>().SortingLayer = SortingLayer.Persons;
}
