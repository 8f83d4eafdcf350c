/*
 * Shows the campaign on a fixed set of map points. Init collects the active points once and has to
 * run before SetParams, which stores the chapters and redraws. A redraw first gives the points
 * their chapters and then draws the line, which reads the data the points have just received. A
 * click travels from the point through OnBtnChapter to the screen's controller.
 */
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Map;

/// <summary>Puts each chapter on the point that bears its name, and draws a line through the unlocked ones.</summary>
public sealed class ChaptersListScreenUIView : AbstractWindow, IChaptersListScreenUIView
{
    private const string LogPrefix = "ChaptersListScreenUIView.CreateChapterItems(): ";

    private List<ChapterMapUIItemView> chapterItems = [];
    private Params prms = new();

    public event Action<int>? OnBtnChapter;

    /// <summary>The points lie below it, in the order of the chapters.</summary>
    public required SceneObject chapterItemsRoot { get; init; }

    public required Polyline lineBetweenChaptersConnector { get; init; }

    public required SceneObject lineBetweenChaptersRoot { get; init; }

    /// <summary>Takes the clicks until the map has been drawn.</summary>
    public required SceneObject lockInputPanel { get; init; }

    public override void Init() =>
        chapterItems = [.. chapterItemsRoot.FindAllBelow<ChapterMapUIItemView>().Where(point => point.Owner.ActiveSelf)];

    public override void SetParams(ParamsWindow? prms)
    {
        this.prms = ParamsWindow.Parse<Params>(prms);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        CreateChapterItems();
        DrawLine();
    }

    public override void Hide()
    {
        base.Hide();
        // Cuts the points off from this window; the next UpdateUI connects them again.
        chapterItems.ForEach(point => point.OnBtnChapter = null);
    }

    private void CreateChapterItems()
    {
        var chapters = prms.Chapters;
        if (chapters.Count > chapterItems.Count)
        {
            App.Log.Error(LogPrefix + "Глав для отображения больше, чем точек на карте! ");
        }

        foreach (var (index, point) in chapterItems.Index())
        {
            // The index only decides how many points stay, while the chapter is found by name:
            // with 5 points and 3 chapters, the last two points are hidden and the first three
            // each look for their own name.
            if (index >= chapters.Count)
            {
                point.Owner.SetActive(false);
            }
            else if (chapters.FirstOrDefault(each => each.StaticData.point_name == point.Owner.Name) is { } chapter)
            {
                point.Setdata(chapter);
                // Assigned rather than added, so that repeated redraws do not make one click
                // report several times.
                point.OnBtnChapter = chapterId => OnBtnChapter?.Invoke(chapterId);
                point.Owner.Target($"chapter_button_{chapter.StaticData.chapter_id}", point.OpenChapterBtn);
            }
            else
            {
                App.Log.Error(LogPrefix + "Не зада глава с именем точки: " + point.Owner.Name);
            }
        }
    }

    private void DrawLine()
    {
        var line = lineBetweenChaptersConnector;
        // The stops follow the order of the points, not of the chapters; points without data or
        // with a locked chapter are left out.
        line.Stops = [.. chapterItems.Where(point => point.Data is { IsAvailable: true }).Select(point => point.RectTransform)];
        line.Owner.SetParent(lineBetweenChaptersRoot);
        line.Owner.SetActive(line.Stops.Count > 0);
        lockInputPanel.SetActive(false);
    }

    /// <summary>What the map shows.</summary>
    public sealed class Params
    {
        public IReadOnlyList<IChapterDynamicData> Chapters = [];
    }
}
