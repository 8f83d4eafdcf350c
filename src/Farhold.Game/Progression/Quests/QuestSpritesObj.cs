using Farhold.Engine.Drawing;

namespace Farhold.Game.Progression.Quests;

/// <summary>A set of pictures for quests. The references are the paths of labelled assets.</summary>
public sealed record QuestSpritesObj(
    IReadOnlyList<string> CharacterSpritesRef,
    IReadOnlyList<Sprite> QuestWidgetSprites,
    IReadOnlyList<Sprite> QuestWidgetBackgrounds,
    IReadOnlyList<string> BannersRefs);
