/*
 * Carries the outcome of one operation on a person to the caller's callback and the listeners, who
 * share the same object; PersonController fills it through chained setters that return the
 * instance itself.
 */
using Farhold.Game.Core;

namespace Farhold.Game.Persons.Growth;

/// <inheritdoc cref="IPersonStateCallback"/>
public sealed class PersonStateCallback : IPersonStateCallback
{
    public int CodeError { get; private set; }

    public int PersonId { get; private set; }

    public PersonOperation Operation { get; private set; }

    public StateOperation State { get; private set; }

    /// <summary>
    /// Null when the person was in the roster neither as the operation began nor as it was
    /// reported, as with an unknown id.
    /// </summary>
    public IPersonDynamicData? PersonDynamic { get; private set; }

    /// <summary>
    /// Stays at zero, the default of TimeSpan, because PersonController does not call the time
    /// setters.
    /// </summary>
    public TimeSpan FullOperationTime { get; private set; }

    public TimeSpan OperationTime { get; private set; }

    public PersonStateCallback SetPersonId(int personId)
    {
        PersonId = personId;
        return this;
    }

    public PersonStateCallback SetDynamic(IPersonDynamicData? person)
    {
        PersonDynamic = person;
        return this;
    }

    public PersonStateCallback SetOperation(PersonOperation operation)
    {
        Operation = operation;
        return this;
    }

    public PersonStateCallback SetState(StateOperation state)
    {
        State = state;
        return this;
    }

    public PersonStateCallback SetOperationTime(TimeSpan time)
    {
        OperationTime = time;
        return this;
    }

    public PersonStateCallback SetFullOperationTime(TimeSpan time)
    {
        FullOperationTime = time;
        return this;
    }

    public PersonStateCallback SetCodeError(int codeError)
    {
        CodeError = codeError;
        return this;
    }
}
