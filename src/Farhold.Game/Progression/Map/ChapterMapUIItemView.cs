using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Progression.Map;

/// <summary>One point of the map. Its object's name is the point name by which a chapter asks for it.</summary>
public sealed class ChapterMapUIItemView : Widget
{
    private const int StarsPerBattle = 3;

    [Inject] private readonly IIconService iconService = null!;

    private Vector3 authoredScale;

    /// <summary>Called with the chapter's id.</summary>
    public Action<int>? OnBtnChapter { get; set; }

    public required Button OpenChapterBtn { get; init; }

    public required Label nameLable { get; init; }

    public required Label countStarsLable { get; init; }

    /// <summary>Covers the locked look.</summary>
    public required SceneObject unlockedPanel { get; init; }

    /// <summary>Marks the chapter that is being played.</summary>
    public required SceneObject markIsLastUnlocked { get; init; }

    public IChapterDynamicData? Data { get; private set; }

    public void Setdata(IChapterDynamicData data) => UpdateUI(Data = data);

    public void UpdateUI(IChapterDynamicData data)
    {
        unlockedPanel.SetActive(data.IsAvailable);
        markIsLastUnlocked.SetActive(data is { IsAvailable: true, IsCompleted: false });
        nameLable.Text = LOC._(data.StaticData.name);
        var star = iconService.GetTextIcon("ItemIcon_Star");
        countStarsLable.Text = $"{data.StarsCount}/{StarsPerBattle * data.Battles.Count} {star}";
    }

    protected override void OnCreated() => authoredScale = Transform.LocalScale;

    protected override void OnEnabled() => OpenChapterBtn.Clicked += OnClick;

    protected override void OnDisabled() => OpenChapterBtn.RemoveListeners();

    // The points grow on screens narrower than 2:1. Every frame, because the player can resize the window.
    protected override void OnLateUpdate()
    {
        var scale = authoredScale * MathF.Max(1, 3 - App.ScreenSize.X / App.ScreenSize.Y);
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }
    }

    private void OnClick()
    {
        if (Data is not null)
        {
            OnBtnChapter?.Invoke(Data.StaticData.chapter_id);
        }
    }
}
