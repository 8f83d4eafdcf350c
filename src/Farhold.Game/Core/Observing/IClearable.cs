namespace Farhold.Game.Core.Observing;

/// <summary>An object that resets itself when it goes back to its pool.</summary>
public interface IClearable
{
    void clear();
}
