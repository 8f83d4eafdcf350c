using Farhold.Game.Core.Logging;

namespace Farhold.Game.Core.Managers;

/// <summary>A service that lives on a scene object and reports its initialisation.</summary>
public abstract class AbstractManagerComponent : Component, IGameLifeCycle
{
    protected ILogger logger = null!;
    protected bool isInited;

    [Inject]
    public void Construct(ILogger logger) => this.logger = logger;

    public virtual void Init()
    {
        isInited = true;
        logger.Log($"INITED SUCCESS: {Owner.Name}");
    }

    public abstract void Dispose();
}
