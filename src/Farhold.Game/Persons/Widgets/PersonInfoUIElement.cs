using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Dragging;
using Farhold.Game.Ui.Icons;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Widgets;

/// <summary>
/// A person's card. It shows what its owner hands it. The smaller cards of <see cref="PersonParts"/> leave parts out, and a
/// call that concerns a missing part does nothing.
/// </summary>
public sealed class PersonInfoUIElement : Component
{
    private const float WoundedAlpha = 0.35f;

    public event Action? OnBtnGoToHospitalEvent;

    /// <summary>Raised with the id of the person shown.</summary>
    public event Action<int>? OnBtnSpeedUpRecoveryEvent;

    /// <summary>The person shown, by which an owner finds the card again.</summary>
    public IPersonDynamicData? personData { get; set; }

    /// <summary>The score shown, for owners that sort their cards.</summary>
    public int power { get; set; }

    public required Image avatar { get; init; }

    public required Label personLevel { get; init; }

    public Label? personName { get; set; }

    public Label? personPower { get; set; }

    public SceneObject? personFragmentBarRoot { get; set; }

    public Image? personFragmentsBar { get; set; }

    public Label? personFragmentsCount { get; set; }

    public SceneObject? equipmentSlotsRoot { get; set; }

    public IReadOnlyList<EquimentPersonSlot> equipmentSlots { get; set; } = [];

    public required Template starTemplate { get; init; }

    public required SceneObject starRoot { get; init; }

    /// <summary>The most stars that the card has room for; a cheat can give more than any hero reaches.</summary>
    public int MostStars { get; init; } = int.MaxValue;

    public required IReadOnlyList<Image> tagsImages { get; init; }

    /// <summary>What only an owned person has.</summary>
    public SceneObject? dynamicTab { get; set; }

    public Button? selectButton { get; set; }

    /// <summary>The images that take the rank's colour.</summary>
    public required IReadOnlyList<Image> RarityImageForColor { get; init; }

    /// <summary>The wounded panel with its buttons.</summary>
    public SceneObject? AdvancedElementsContainerGO { get; set; }

    public SceneObject? NoActivePanel { get; set; }

    public Label? TimeToActiveText { get; set; }

    public Button? BtnGoToHospital { get; set; }

    public Label? PriceSpeedUpRecoveryText { get; set; }

    public Button? BtnSpeedUpRecovery { get; set; }

    public SceneObject? SearchContainerGO { get; set; }

    public Button? FindFragmentsBtn { get; set; }

    // Owners fill a card as soon as they have made it, often before it is active, so it finds its services itself.
    private static Container Services => ContainerManager.maxContainer;

    /// <summary>Shows a person with name, level, score, rank and stars.</summary>
    public void Show(IPersonDynamicData person)
    {
        personData = person;
        power = Services.Resolve<IFormulasManager>().GetScore(person);
        personPower?.Text = power.Written();
        personLevel.Text = $"{person.Level}";
        SetStars(person.Stars);
        ShowPortrait(person.StaticData, person.Rank);
    }

    /// <summary>Shows who it is: the name, the picture and the tags, in a rank's colour.</summary>
    public void ShowPortrait(PersonComplexStaticData person, int rank)
    {
        personName?.Text = LOC._(person.name);
        SetIcon(person.icon);
        SetRarityColor(RarityTag.GetColor(rank));
        SetAvatarTags(Services.Resolve<IPersonsStaticDataManager>().GetPersonData(person.person_id)?.avatar_tags ?? []);
    }

    /// <summary>Fades the picture behind the wounded panel, or brings it back. The owner chooses the panel's button.</summary>
    public void ShowWounded(bool isWounded, TimeSpan timeToActive = default)
    {
        // Through the colour, because a picture that is still loading fades itself in.
        avatar.Color = avatar.Color.WithAlpha(isWounded ? WoundedAlpha : 1);
        SetTimeToActive(timeToActive);
        EnableNonActivePanel(isWounded);
    }

    public void SetIcon(string iconName) => Services.Resolve<IIconService>().SetSpriteAsync(avatar, iconName);

    public void SetStars(int count)
    {
        starRoot.DestroyChildren();
        for (var i = 0; i < Math.Min(count, MostStars); i++)
        {
            starTemplate.Instantiate(starRoot);
        }
    }

    public void SetRarityColor(Color color)
    {
        foreach (var image in RarityImageForColor)
        {
            image.Color = color;
        }
    }

    /// <summary>Tags beyond the card's places are not shown.</summary>
    public void SetAvatarTags(IReadOnlyList<string> avatarTags)
    {
        foreach (var (i, image) in tagsImages.Index())
        {
            image.Owner.SetActive(i < avatarTags.Count);
            if (i < avatarTags.Count)
            {
                var iconName = Services.Resolve<IPersonsStaticDataManager>().GetTagSprite32(avatarTags[i]);
                Services.Resolve<IIconService>().SetSpriteAsync(image, iconName);
            }
        }
    }

    public void DisableSlots() => equipmentSlotsRoot?.SetActive(false);

    public void DisableFragmentBar() => personFragmentBarRoot?.SetActive(false);

    public void EnableAdvancedElements(bool isEnable) => AdvancedElementsContainerGO?.SetActive(isEnable);

    public void EnableSearch(bool isEnable) => SearchContainerGO?.SetActive(isEnable);

    /// <summary>While the wounded panel shows, the card cannot be dragged.</summary>
    public void EnableNonActivePanel(bool isEnable)
    {
        NoActivePanel?.SetActive(isEnable);
        Owner.Get<DragElementUI>()?.Enabled = !isEnable;
    }

    public void SetTimeToActive(TimeSpan time) =>
        TimeToActiveText?.Text = time.TotalHours >= 1 ? $@"{(int)time.TotalHours:00}:{time:mm\:ss}" : $@"{time:mm\:ss}";

    public void EnableBtnGoToHospotal(bool isEnable) => BtnGoToHospital?.Owner.SetActive(isEnable);

    public void EnableBtnSpeedUpRecovery(bool isEnable) => BtnSpeedUpRecovery?.Owner.SetActive(isEnable);

    public void SetSpedUpRecoveryPrice(string text) => PriceSpeedUpRecoveryText?.Text = text;

    protected override void OnCreated()
    {
        BtnGoToHospital?.Clicked += () => OnBtnGoToHospitalEvent?.Invoke();
        BtnSpeedUpRecovery?.Clicked += () =>
        {
            if (personData is not null)
            {
                OnBtnSpeedUpRecoveryEvent?.Invoke(personData.StaticData.person_id);
            }
        };
    }
}
