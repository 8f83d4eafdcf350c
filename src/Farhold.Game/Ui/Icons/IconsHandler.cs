/*
 * Gathers sprites and asset paths in public fields and makes the handler reachable through a
 * static property. On creation it becomes the current instance, and then asks the injector, if
 * there is one, to work on its transform. Two lookups turn an id into an asset path from the lists
 * held here.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Core.FieldInjection;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Ui.Icons;

/// <summary>Holds pictures for the scene that places it. References are the paths of labelled assets.</summary>
public sealed class IconsHandler : Component
{
    private static readonly PerRun<IconsHandler?> instance = new();

    [Core.FieldInjection.Inject] public AnalyticsManager? analytics;

    public Sprite? CommonIdeaSprite, RateIdeaSprite, LegendaryIdeaSprite;
    public Sprite? EasyDifficulty, NormalDifficulty, HardDifficulty;
    public IReadOnlyList<Sprite> ShopSprites = [];
    public IReadOnlyList<string> RewardRefs = [];
    public IReadOnlyList<Sprite> GenreSprites = [];
    public QuestSpritesObj QuestSprites = new([], [], [], []);
    public AnimatedSpritesObj AnimatedSprites = new([], []);
    public Sprite? DiamondsSprite, CoinsSprite, PrestigeSprite;
    public IReadOnlyList<Sprite> EventCurrencySprites = [];
    public Sprite? BonusAutoFillColorSprite, BonusMaxSizeBrushSprite, BonusMaxAccuracySprite;
    public Sprite? BonusAddAccuracySprite, BonusHintSprite;

    /// <summary>The one created last.</summary>
    public static IconsHandler? Instance => instance.Value;

    /// <summary>
    /// The id is a zero-based position in the list: with two paths, 0 and 1 work and 2 throws, as
    /// any id does on the empty default.
    /// </summary>
    public string GetAnimatedCharacterSprite(int id) => AnimatedSprites.assetsReference[id];

    public string GetOldCharacterSprite(int id) => QuestSprites.CharacterSpritesRef[id];

    protected override void OnCreated()
    {
        instance.Value = this;
        Orbject.Instance?.Inject(Transform, null);
    }
}
