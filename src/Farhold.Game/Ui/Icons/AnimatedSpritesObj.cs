namespace Farhold.Game.Ui.Icons;

/// <summary>A set of animated characters: as templates, and as the paths of labelled ones.</summary>
public sealed record AnimatedSpritesObj(IReadOnlyList<Template> _CharacterSprites, IReadOnlyList<string> assetsReference);
