namespace Farhold.Game.Sdk.Settings;

/// <summary>Settings of the social sink; the section is part of the file's format and has no members.</summary>
public sealed class Social;
