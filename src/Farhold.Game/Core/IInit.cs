namespace Farhold.Game.Core;

/// <summary>Something that is set up by an explicit call, after everything it depends on exists.</summary>
public interface IInit
{
    void Init();
}
