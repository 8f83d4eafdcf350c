namespace Farhold.Game.Core.Managers;

/// <summary>One instance of a plain class for the run, made when it is first asked for.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static readonly PerRun<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
