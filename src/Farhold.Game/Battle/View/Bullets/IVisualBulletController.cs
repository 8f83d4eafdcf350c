namespace Farhold.Game.Battle.View.Bullets;

/// <summary>A shell or a ray on its way. Disposing of it destroys its effect.</summary>
public interface IVisualBulletController : IDisposable
{
    /// <summary>It has arrived and played its ending.</summary>
    bool IsHitTheTarget { get; }

    void Move(float deltaTime);
}
