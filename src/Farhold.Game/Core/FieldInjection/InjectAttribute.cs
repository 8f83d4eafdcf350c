namespace Farhold.Game.Core.FieldInjection;

/// <summary>
/// Marks a field for <see cref="Orbject"/> to fill. The container has a marker of its own; a field carries one of them.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
