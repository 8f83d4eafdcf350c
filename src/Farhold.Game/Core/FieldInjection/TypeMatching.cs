namespace Farhold.Game.Core.FieldInjection;

/// <summary>The injector's two ways of matching an object to a field. A base class never matches.</summary>
internal static class TypeMatching
{
    public static IEnumerable<object> OfExactType(this IEnumerable<object> candidates, Type type) =>
        candidates.Where(candidate => candidate.GetType() == type);

    public static IEnumerable<object> Implementing(this IEnumerable<object> candidates, Type contract) =>
        candidates.Where(candidate => contract.IsInterface && contract.IsInstanceOfType(candidate));
}
