/*
 * OnStarted asks for the download size of each label, and the callbacks gather the answers in
 * listDetectedCountRefs. OnUpdate waits until there are as many answers as labels, then starts
 * DownloadAll a single time. That routine runs Download for one label after another, swaps the bar
 * for the loader and raises onFinishLoaded, so a listener must subscribe before then.
 */
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Ui.Downloads;

/// <summary>Makes every labelled asset present before the game starts, one label after the other, retrying without end.</summary>
public sealed class AssetDownloader : Component
{
    private const float RetrySeconds = 2f;

    /// <summary>A download spends its first 45% fetching; the bar is full by then.</summary>
    private const float ProgressFactor = 2.2223f;

    private static readonly string[] Units = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    private readonly List<(string Label, long Bytes)> listDetectedCountRefs = [];
    private bool isStartedDownloading;

    public event Action? onFinishLoaded;

    /// <summary>The labels, in the order of their download.</summary>
    public required IReadOnlyList<string> refs { get; init; }

    /// <summary>Shown during the download.</summary>
    public required SceneObject barGo { get; init; }

    /// <summary>Shown after it.</summary>
    public required SceneObject loaderGo { get; init; }

    public required Image loadBar { get; init; }

    public required Label nameText { get; init; }

    public required Label captionText { get; init; }

    public static string BytesToString(long byteCount)
    {
        // The conversion comes before Abs because the absolute value of long.MinValue does not fit
        // in a long and would throw.
        var size = Math.Abs((double)byteCount);
        // A unit spans ten powers of two: 1536 has a logarithm of about 10.58, cut to 10, which
        // gives unit 1 and the number 1.5. Zero is handled apart because its logarithm is minus
        // infinity. The largest long gives 6, the last unit.
        var unit = byteCount == 0 ? 0 : (int)Math.Log2(size) / 10;
        var number = Math.Sign(byteCount) * Math.Round(size / Math.Pow(1024, unit), 1);
        return number.ToString(App.Device.NumberFormat) + Units[unit];
    }

    protected override void OnStarted()
    {
        foreach (var label in refs)
        {
            var query = App.Assets.SizeToDownload(label);
            query.Completed += () =>
            {
                App.Log.Info(query.Succeeded ? "Succeeded" : "Failed");
                App.Log.Info($"{Owner.Name} {BytesToString(query.Result)}");
                // A failed query is counted too; otherwise OnUpdate would wait forever for its
                // entry.
                listDetectedCountRefs.Add((label, query.Result));
            };
        }

        captionText.Text = LOC._("##check_to_update");
        nameText.Text = "...";
        barGo.SetActive(true);
        loaderGo.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isStartedDownloading && listDetectedCountRefs.Count == refs.Count)
        {
            isStartedDownloading = true;
            StartRoutine(DownloadAll());
        }
    }

    private IEnumerator<Wait> DownloadAll()
    {
        foreach (var label in refs)
        {
            yield return Wait.For(Download(label));
        }

        // Reached only once each label has succeeded, since Download does not end before that.
        barGo.SetActive(false);
        loaderGo.SetActive(true);
        onFinishLoaded?.Invoke();
    }

    private IEnumerator<Wait> Download(string label)
    {
        while (true)
        {
            captionText.Text = LOC._("##downloading");
            // The size is looked up by label, not by index, because the queries may finish in any
            // order.
            nameText.Text = $"{label} + ({BytesToString(listDetectedCountRefs.Find(size => size.Label == label).Bytes)})";
            var download = App.Assets.Download(label);
            loadBar.FillAmount = 0f;
            while (!download.IsDone)
            {
                loadBar.FillAmount = download.Progress * ProgressFactor;
                yield return Wait.Frame;
            }

            if (download.Succeeded)
            {
                loadBar.FillAmount = download.Progress;
                yield break;
            }

            captionText.Text = LOC._("##unable_to_connect");
            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
