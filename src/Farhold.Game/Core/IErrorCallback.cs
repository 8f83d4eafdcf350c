namespace Farhold.Game.Core;

/// <summary>The result of an operation that can be refused.</summary>
public interface IErrorCallback
{
    /// <summary>One of <see cref="ErrorCodes"/>.</summary>
    int CodeError { get; }
}
