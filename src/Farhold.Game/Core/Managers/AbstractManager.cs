namespace Farhold.Game.Core.Managers;

/// <summary>A component that is initialised once, however many start-up paths reach it.</summary>
public abstract class AbstractManager : Component
{
    public bool IsInit { get; private set; }

    public void Init()
    {
        if (!IsInit)
        {
            IsInit = true;
            OnInit();
        }
    }

    protected abstract void OnInit();
}
