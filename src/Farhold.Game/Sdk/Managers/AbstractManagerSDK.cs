namespace Farhold.Game.Sdk.Managers;

/// <summary>An SDK service that lives for the whole run and is set up once.</summary>
public abstract class AbstractManagerSDK : Component
{
    public bool IsInit { get; private set; }

    public void Init()
    {
        if (IsInit)
        {
            return;
        }

        IsInit = true;
        OnInit();
    }

    protected abstract void OnInit();
}
