using Farhold.Engine.Drawing;
using Farhold.Game.Core.Managers;
using Farhold.Game.Framework.Pixels;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Sdk.Platforms;

namespace Farhold.Game.Framework.Sharing;

/// <summary>Writes a picture to a JPEG file and hands the file to the system, one step a frame.</summary>
public sealed class SharingManager : AbstractManager
{
    /// <summary>The side of a shared picture in pixels.</summary>
    public const int previewSize = 1024;

    private const string ChooserTitle = "Select App To Share With";

    private bool isLastWriteDone;

    public event Action? OnSavedToGallery;

    /// <summary>Raised at the end of <see cref="ShareWork"/>, whether or not there was anything to share.</summary>
    public event Action? OnSharedComplete;

    /// <summary>The last written file; empty until there is one.</summary>
    public string currentPath { get; private set; } = "";

    /// <summary>Whether a share is under way.</summary>
    public bool doingaction { get; private set; }

    /// <summary>The phrase that goes with an image.</summary>
    public string SharingScreenshotText { get; init; } = "##share_screen_android";

    /// <summary>The phrase that goes with a work.</summary>
    public string SharingText { get; init; } = "##sharetext";

    /// <summary>The phrase for a subject line.</summary>
    public string Subject { get; init; } = "##appname";

    public int CurrentWorkId { get; private set; }

    public int jpgQuality { get; init; } = 97;

    /// <summary>Shares the file of the last <see cref="ShareImage"/> again, as a work.</summary>
    public void ShareWork(int workId)
    {
        CurrentWorkId = workId;
        StartRoutine(Sharing());
    }

    /// <summary>Takes the texture over: it is changed in place and then disposed of.</summary>
    public void ShareImage(Texture texture) => StartRoutine(SharingImage(texture));

    /// <summary>Writes the file to share, and disposes of the texture.</summary>
    public IEnumerator<Wait> GeneratePreviewImage(bool saveLocal, Texture texture)
    {
        isLastWriteDone = false;
        yield return Wait.Frame;
        if (texture.Width != previewSize)
        {
            texture.Resize(previewSize, previewSize, TextureFilter.Bilinear);
            yield return Wait.Frame;
        }

        ImageHelpers.Fill(texture, ImageHelpers.OnWhite(texture.GetPixels()));
        yield return Wait.Frame;
        var path = PathHelper.GetAndroidFriendlyFilesPath() + "/toShare.jpg";
        var isWritten = TryWrite(path, texture.EncodeJpeg(jpgQuality));
        yield return Wait.Frame;
        texture.Dispose();
        yield return Wait.Frame;
        if (isWritten)
        {
            (currentPath, isLastWriteDone) = (path, true);
        }
    }

    /// <summary>A work has no file of its own to write, so this only takes its three frames.</summary>
    public IEnumerator<Wait> GeneratePreview(bool saveLocal)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    public void OnGallerySaved(string? error)
    {
        OnSavedToGallery?.Invoke();
        doingaction = false;
    }

    public string GenerateNameForPicture() => $"{CurrentWorkId}.jpg";

    protected override void OnInit()
    {
    }

    private static bool TryWrite(string path, byte[] file)
    {
        try
        {
            App.Files.WriteBytes(path, file, flush: false);
            return true;
        }
        catch (IOException failure)
        {
            App.Log.Error(failure);
            return false;
        }
    }

    private IEnumerator<Wait> Sharing()
    {
        yield return Wait.For(Share(GeneratePreview(false), SharingText, () => currentPath != ""));
        OnSharedComplete?.Invoke();
    }

    // After a failed write the file still holds the picture before, which is not the one that the player chose.
    private IEnumerator<Wait> SharingImage(Texture texture) =>
        Share(GeneratePreviewImage(false, texture), SharingScreenshotText, () => isLastWriteDone);

    private IEnumerator<Wait> Share(IEnumerator<Wait> fileStep, string phrase, Func<bool> hasFile)
    {
        doingaction = true;
        yield return Wait.Frame;

        // A routine of its own, so that this one ends in order whatever happens to it.
        yield return Wait.For(StartRoutine(fileStep));
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (hasFile())
        {
            App.Device.ShareFile(currentPath, LOC._(phrase), LOC._(ChooserTitle));
        }

        yield return Wait.Frame;
        doingaction = false;
    }
}
