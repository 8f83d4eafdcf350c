using Farhold.Game.Core;

namespace Farhold.Game.Persons.Growth;

/// <summary>The result of an operation on a person.</summary>
public interface IPersonStateCallback : IErrorCallback
{
    int PersonId { get; }

    PersonOperation Operation { get; }

    StateOperation State { get; }

    /// <summary>The person's roster record, when there is one.</summary>
    IPersonDynamicData? PersonDynamic { get; }

    /// <summary>Zero: operations on persons take no time.</summary>
    TimeSpan FullOperationTime { get; }

    /// <inheritdoc cref="FullOperationTime"/>
    TimeSpan OperationTime { get; }
}
