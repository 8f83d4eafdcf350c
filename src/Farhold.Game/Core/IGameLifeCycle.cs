namespace Farhold.Game.Core;

/// <summary>A service that the start-up sequence initialises in its turn, and that can let go of what it subscribed to.</summary>
public interface IGameLifeCycle
{
    void Init();

    void Dispose();
}
