namespace Farhold.Game.Core;

/// <summary>A value together with whether getting it succeeded.</summary>
public sealed record Response<T>(T Data, bool IsSuccess);
