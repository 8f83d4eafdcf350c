/*
 * Draws the hero screen from one Params object and relays its clicks as events. The template fills
 * the required properties, OnCreated wires the buttons, and each SetParams replaces prms and
 * redraws everything through UpdateUI. That method splits between a stranger and an owned hero,
 * then draws what both share: fragments, abilities and tags. The Set...Button methods are called
 * separately, after SetParams, and settle what depends on the rules of growth. Bubbles, sparks and
 * hints are spawned on demand and are not part of a redraw.
 */
using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Details;

/// <inheritdoc cref="IPersonScreenUIView"/>
public sealed class PersonScreenUIView : AbstractWindow, IPersonScreenUIView
{
    /// <summary>
    /// Longer than the longest life of a spark in the template, 0.8, so the burst is over before
    /// its object goes.
    /// </summary>
    private const float EquipEffectSeconds = 1;

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IPersonsStaticDataManager personManager = null!;
    [Inject] private readonly IItemStaticDataManager itemCatalogue = null!;

    /// <summary>
    /// Starts with empty data rather than null, so Hero can be read before the first SetParams.
    /// </summary>
    private Params prms = new();

    /// <summary>What a held slot tells of: the item worn there, or the one the rank asks for.</summary>
    private ItemStaticData?[] slotItems = [];

    /// <summary>
    /// Carries the slot's place in EquipmentsButtons, from 0.
    /// </summary>
    public event Action<int>? OnSlotClick;

    public event Action? OnLevelUpClick, OnTrainingClick, OnRankUpClick, OnStarsUpClick, OnFindFragmentClick;

    public event Action? OnPrevPersonClick, OnNextPersonClick;

    /// <summary>
    /// Makes one row for each ability on each redraw.
    /// </summary>
    public required Template abilityTemplate { get; init; }

    public required Template bubbleTemplate { get; init; }

    public required Template headingBubbleTemplate { get; init; }

    /// <summary>
    /// Its root must carry a ParticleEmitter, which PlayEquipEffect asks for and starts.
    /// </summary>
    public required Template itemEquipEffect { get; init; }

    /// <summary>Where the bubbles rise from.</summary>
    public required SceneObject personInfoRoot { get; init; }

    /// <summary>
    /// Keeps its figure between redraws, so a new skin appears only after DestroyAvatar.
    /// </summary>
    public required HeroStage stage { get; init; }

    public required Label PersonName { get; init; }

    public required Label PersonDescription { get; init; }

    public required Label PersonLevel { get; init; }

    public required Label PersonPower { get; init; }

    public required Label PersonRank { get; init; }

    public required Image PersonRankIcon { get; init; }

    public required Image PersonLevelProgress { get; init; }

    public required Label PersonLevelProgressText { get; init; }

    public required Label PersonFragmentsCount { get; init; }

    public required Image PersonFragmentsProgress { get; init; }

    public required Image PersonFragmentsIcon { get; init; }

    /// <summary>
    /// Shares its place with TrainingPersonButton; SetLevelUpButton keeps exactly one of them
    /// active.
    /// </summary>
    public required ButtonLock LevelUpPersonButton { get; init; }

    public required Button TrainingPersonButton { get; init; }

    public required ButtonLock RankUpPersonButton { get; init; }

    public required ButtonLock StarsUpPersonButton { get; init; }

    public required Button FindFragmentsPersonButton { get; init; }

    public required Button NextPersonButton { get; init; }

    public required Button PrevPersonButton { get; init; }

    /// <summary>
    /// The order matters: a button's position is the slot index used for clicks, holds, worn items
    /// and the equip effect.
    /// </summary>
    public required IReadOnlyList<EquipmentPersonButton> EquipmentsButtons { get; init; }

    public required StarRow starsRoot { get; init; }

    /// <summary>
    /// Emptied on each redraw, so anything else placed in it would be lost.
    /// </summary>
    public required SceneObject abilityRoot { get; init; }

    /// <summary>Each has a <see cref="LongPress"/> for its hint.</summary>
    public required IReadOnlyList<Image> TagsImages { get; init; }

    /// <summary>Shown for a hero who has not joined.</summary>
    public required SceneObject collectStacksPanel { get; init; }

    public required Label collectStacksText { get; init; }

    /// <summary>Shown for a hero of the crew, as is the rank panel.</summary>
    public required SceneObject levelProgressPanel { get; init; }

    public required SceneObject rankPanel { get; init; }

    /// <summary>Says what the next rank takes, while its button is hidden.</summary>
    public required Label rankAdvice { get; init; }

    private PersonComplexStaticData Hero => prms.PersonStatic;

    /// <summary>
    /// Replaces the whole of prms; nothing is carried over from the hero shown before.
    /// </summary>
    public override void SetParams(ParamsWindow? bag)
    {
        prms = ParamsWindow.Parse<Params>(bag);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // Kept null for a stranger although Figures is set then, so that the level, rank and gear
        // of another hero are not shown as this one's.
        var person = prms.isPersonUnlocked ? prms.Figures : null;
        PersonName.Text = LOC._(Hero.name);
        PersonDescription.Text = LOC._(Hero.descriprion);
        PersonPower.Text = prms.Power.Written();
        starsRoot.Show(prms.Figures.Stars);
        // A stranger's stage is lit in the colour of rank 0.
        stage.Show(Hero.skin_default, person?.Rank ?? 0, Hero.big_avatar);

        // The level and rank panels go together, and the invitation is their opposite.
        levelProgressPanel.SetActive(person is not null);
        rankPanel.SetActive(person is not null);
        collectStacksPanel.SetActive(person is null);
        if (person is null)
        {
            ShowStranger();
        }
        else
        {
            ShowLevel(person);
            ShowEquipment(person);
        }

        // Asks for the star to be reached: row 1 for a stranger, row 4 for a hero with 3 stars,
        // and null when there is no such row.
        ShowFragments(Hero.GetStarRow((person?.Stars ?? 0) + 1));
        ShowAbilities();
        ShowTags();
    }

    public void SetLevelUpButton(bool isShow, string cost, string lockText, bool isLocked)
    {
        SetLockedButton(LevelUpPersonButton, isShow, cost, lockText, isLocked);
        // Training is offered exactly while levelling up is not.
        TrainingPersonButton.Owner.SetActive(!isShow);
    }

    /// <summary>
    /// The advice fills the button's place while that is hidden; its text is set by ShowEquipment.
    /// </summary>
    public void SetRankUpButton(bool isShow, string cost, string lockText, bool isLocked)
    {
        SetLockedButton(RankUpPersonButton, isShow, cost, lockText, isLocked);
        rankAdvice.Owner.SetActive(!isShow);
    }

    public void SetStarsUpButton(bool isShow, string cost, string lockText, bool isLocked) =>
        SetLockedButton(StarsUpPersonButton, isShow, cost, lockText, isLocked);

    public void CreateBubbleInformation(string information) =>
        Raise(bubbleTemplate.Instantiate<BubbleInformationUIElement>(personInfoRoot), information);

    /// <summary>
    /// The heading is set before Raise, because Raise ends by showing the bubble.
    /// </summary>
    public void CreateHeadingBubbleInformation(string heading, string information)
    {
        var bubble = headingBubbleTemplate.Instantiate<HeadingBubbleInformationUIElement>(personInfoRoot);
        bubble.SetHeading(heading);
        Raise(bubble, information);
    }

    /// <summary>
    /// The index must be that of an existing button. The sparks become a child of the slot, so they
    /// appear over it, and they are destroyed after a fixed time.
    /// </summary>
    public void PlayEquipEffect(int equipmentSlotIndex)
    {
        var sparks = itemEquipEffect.Instantiate<ParticleEmitter>(EquipmentsButtons[equipmentSlotIndex].Owner);
        sparks.Play();
        sparks.Owner.DestroyAfter(EquipEffectSeconds);
    }

    public void DestroyAvatar() => stage.Clear();

    /// <param name="tagId">The place of the tag among the hero's.</param>
    public void OnTagHold(int tagId) => UIService.OpenHint(
        LOC._(personManager.GetTagCaption(Hero.tags[tagId])), LOC._(personManager.GetTagDescription(Hero.tags[tagId])));

    /// <summary>
    /// Wires each button once for the life of the window. The lambdas read the event when clicked,
    /// so a controller may subscribe later, and a click with no subscriber does nothing.
    /// </summary>
    protected override void OnCreated()
    {
        NextPersonButton.Clicked += () => OnNextPersonClick?.Invoke();
        PrevPersonButton.Clicked += () => OnPrevPersonClick?.Invoke();
        LevelUpPersonButton.OnButtonClick += () => OnLevelUpClick?.Invoke();
        TrainingPersonButton.Clicked += () => OnTrainingClick?.Invoke();
        RankUpPersonButton.OnButtonClick += () => OnRankUpClick?.Invoke();
        StarsUpPersonButton.OnButtonClick += () => OnStarsUpClick?.Invoke();
        FindFragmentsPersonButton.Clicked += () => OnFindFragmentClick?.Invoke();
        // The loop variables are new on each pass, so each lambda keeps its own slot number.
        foreach (var (slot, button) in EquipmentsButtons.Index())
        {
            button.OnClick += () => OnSlotClick?.Invoke(slot);
            button.Owner.Require<LongPress>().Held += () => OnSlotHold(slot);
        }

        foreach (var (tagId, image) in TagsImages.Index())
        {
            // OnTagHold indexes the hero's tags directly and relies on ShowTags hiding the
            // pictures that have no tag.
            image.Owner.Require<LongPress>().Held += () => OnTagHold(tagId);
        }
    }

    private void OnSlotHold(int slot)
    {
        // The list is empty for a stranger and holds null where no item is worn or asked for; in
        // both cases the hold shows nothing.
        if (slotItems.ElementAtOrDefault(slot) is { } item)
        {
            UIService.OpenItemDescriptionHint(item);
        }
    }

    /// <summary>
    /// Sets cost and lock even on a button that ends up hidden. Both branches are needed, because
    /// the same button serves hero after hero and would otherwise keep an earlier lock.
    /// </summary>
    private static void SetLockedButton(ButtonLock button, bool isShow, string cost, string lockText, bool isLocked)
    {
        button.SetCost(cost);
        if (isLocked)
        {
            button.SetLock(lockText);
        }
        else
        {
            button.SetUnlock();
        }

        button.Owner.SetActive(isShow);
    }

    // Only the latest news stays: two bubbles would cover each other.
    private void Raise(BubbleInformationUIElement bubble, string information)
    {
        // The new bubble is already a child of this root, hence the exception for it. The list is
        // copied first so that destroying does not disturb the collection being walked.
        personInfoRoot.Children.Where(other => other != bubble.Owner).ToList().ForEach(other => other.Destroy());
        bubble.SetInformation(information);
        bubble.Show();
    }

    private void ShowStranger()
    {
        // The item id goes into the link and its icon into the text, so for id 57 the link reads
        // link=57.
        collectStacksText.Text = string.Format(
            LOC._("Собирайте <link={0}>{1}</link> стеки, чтобы завербовать его в команду"),
            Hero.fragment_item_id,
            iconService.GetTextIcon(Hero.fragment_item_id));
        // The fragments panel stays visible for a stranger, so its star button has to be hidden by
        // itself.
        StarsUpPersonButton.Owner.SetActive(false);
        // Without this a held slot would still describe the gear of the hero shown before.
        slotItems = [];
        foreach (var button in EquipmentsButtons)
        {
            button.SetText("");
            button.SetEmptyIcon();
        }
    }

    private void ShowLevel(IPersonDynamicData person)
    {
        var progress = LevelProgress.Of(person);
        PersonLevel.Text = $"{person.Level}";
        PersonLevelProgress.FillAmount = progress.Share;
        // A null row stands for the last level, where there is no amount left to write.
        PersonLevelProgressText.Text = progress.Row is null ? LOC._("Максимум") : progress.WrittenAsHeld();
    }

    /// <summary>
    /// Fills the rank panel and gives each slot one of four looks: worn, nothing asked for, ready
    /// to put on, or to be found.
    /// </summary>
    private void ShowEquipment(IPersonDynamicData person)
    {
        PersonRank.Text = string.Format(LOC._("##hero_rank"), person.Rank);
        PersonRank.Color = RarityTag.GetColor(person.Rank);
        PersonRankIcon.Sprite = Theme.Icon($"rank_{person.Rank}");
        // No ids means the rank asks for no items, so the text tells of the top rank instead of
        // what to gather.
        rankAdvice.Text = LOC._(prms.inventoryIds.Length > 0 ? "##hero_rank_advice" : "##hero_rank_top");
        var needed = Hero.GetRankRow(person.Rank)?.items ?? [];
        // The worn item wins; an empty slot falls back to the needed item at the same place, or to
        // null past the end of the list. With 11 worn, the second slot empty and 11 and 12 needed,
        // a hold tells of 11 and 12.
        slotItems = [.. person.EquipmentSlots.Select((slot, i) =>
            slot.Item ?? (i < needed.Count ? itemCatalogue.GetItemInfo(needed[i]) : null))];

        // Zip stops at the shorter list, so a hero saved with fewer slots than there are buttons
        // causes no index error.
        foreach (var (i, (button, slot)) in EquipmentsButtons.Zip(person.EquipmentSlots).Index())
        {
            // Clears a caption left from an earlier redraw, since just one of the cases below
            // writes its own.
            button.SetText("");
            if (!slot.IsEmpty)
            {
                button.SetIcon(slot.Item.icon);
            }
            else if (i >= prms.inventoryIds.Length)
            {
                button.SetEmptyIcon();
            }
            else if (prms.inventoryIds[i] != 0)
            {
                // A nonzero id means the item is held and a click will put it on; 0 means that a
                // click opens the finder.
                button.SetAddIcon();
            }
            else
            {
                button.SetFindIcon();
                button.SetText(LOC._("Найти"));
            }
        }
    }

    /// <summary>
    /// Null means that there is no further star: the search button goes, the bar is full and the
    /// count gives way to a word.
    /// </summary>
    private void ShowFragments(PersonStarsStaticData? nextStar)
    {
        iconService.SetSpriteAsync(PersonFragmentsIcon, Hero.fragment_item_id);
        FindFragmentsPersonButton.Owner.SetActive(nextStar is not null);
        PersonFragmentsCount.Text = nextStar is null ? LOC._("Максимум") : $"{prms.CountFragments.Written()} / {nextStar.fragments.Written()}";
        // The cast keeps the fraction: 15 of 40 fills 0.375, where whole numbers would give 0. A
        // row that asks for no fragments takes the last case and avoids a division by zero.
        PersonFragmentsProgress.FillAmount = nextStar switch
        {
            null => 1,
            { fragments: > 0 } => (float)prms.CountFragments / nextStar.fragments,
            _ => 0,
        };
    }

    private void ShowAbilities()
    {
        // The rows are built anew each time, so the old ones must go first or they would pile up.
        abilityRoot.DestroyChildren();
        foreach (var ability in Hero.AbilitiesAsListed)
        {
            abilityTemplate.Instantiate<AbilitiUIElement>(abilityRoot).Show(ability, prms.Figures);
        }
    }

    private void ShowTags()
    {
        foreach (var (i, image) in TagsImages.Index())
        {
            // With 3 tags the first three pictures show and the rest are hidden. They have to be
            // switched on again as well, because the previous hero may have had fewer.
            image.Owner.SetActive(i < Hero.tags.Count);
            if (i < Hero.tags.Count)
            {
                iconService.SetSpriteAsync(image, personManager.GetTagSprite128(Hero.tags[i]));
            }
        }
    }

    /// <summary>What the screen shows.</summary>
    public sealed class Params
    {
        public PersonComplexStaticData PersonStatic = new();

        /// <summary>Whose stars and ability figures are shown: the hero's, or for a stranger the strongest hero's.</summary>
        public IPersonDynamicData Figures = new PersonDynamicData();

        /// <summary>The score of <see cref="Figures"/>.</summary>
        public int Power;

        /// <summary>How many of the hero's fragments are held.</summary>
        public int CountFragments;

        /// <summary>For each slot, the id of its item if that is held, else 0. Empty at the last rank.</summary>
        public int[] inventoryIds = [];

        /// <summary>The player owns the hero.</summary>
        public bool isPersonUnlocked;
    }
}
