namespace Farhold.Game.Sdk.Commands;

/// <summary>The envelope of a command and of its answer.</summary>
/// <param name="CMD">The command's name.</param>
/// <param name="Data">The payload, itself a JSON text.</param>
public sealed record NetTransporter(string CMD, string? Data);
