using System.Diagnostics.CodeAnalysis;
using Farhold.Engine.Drawing;
using Farhold.Game.Framework.Pixels;
using Farhold.Game.Sdk.Platforms;

namespace Farhold.Game.Framework.Sharing;

/// <summary>Saves a small JPEG of a picture of two layers once the player has been idle for a while.</summary>
public sealed class PreviewCreator : Component
{
    private const int PreviewSide = 384;
    private const int JpegQuality = 97;

    private static readonly PerRun<PreviewCreator?> instance = new();

    private Routine? creation;
    private float currentInputWaitTime;
    private Texture? currentPic1;
    private Texture? currentPic2;
    private string? currentPictureToCreate;
    private bool shouldCreatePreview;

    /// <summary>The one created last.</summary>
    public static PreviewCreator? Instance => instance.Value;

    public static string previewSaveFolder => PathHelper.GetAndroidFriendlyFilesPath() + "/SavedPreviews";

    /// <summary>Seconds without input before a pending preview is made.</summary>
    public float noInputWaitTime { get; init; } = 3;

    private bool IsCreating => creation is { IsDone: false };

    public static string GetPreviewPath(string picName) => $"{previewSaveFolder}/{picName}.jpg";

    public static bool isPreviewExists(string picName) => App.Files.Exists(GetPreviewPath(picName));

    /// <summary>A new texture that can be shown but not read.</summary>
    /// <exception cref="FileNotFoundException">There is no such preview.</exception>
    public static Texture GetPreview(string picName)
    {
        var file = App.Files.ReadBytes(GetPreviewPath(picName));
        var preview = new Texture(2, 2);
        preview.TryLoad(file);
        preview.MakeUnreadable();
        return preview;
    }

    /// <summary>Makes a picture the pending one, unless a preview is being made right now.</summary>
    /// <param name="pic1">The top layer.</param>
    /// <param name="pic2">The bottom layer.</param>
    public void CreatePreview(Texture? pic1, Texture? pic2, string? pictureName)
    {
        if (!IsCreating)
        {
            (currentPic1, currentPic2, currentPictureToCreate) = (pic1, pic2, pictureName);
            shouldCreatePreview = true;
            currentInputWaitTime = 0;
        }
    }

    /// <summary>Starts on the preview of the last given layers now.</summary>
    [MemberNotNull(nameof(creation))]
    public void CallCreation(string? currentPictureName)
    {
        shouldCreatePreview = false;
        creation = StartRoutine(CreatingPreview(currentPic1, currentPic2, currentPictureName));
    }

    /// <summary>Makes the preview without waiting for idleness. If one is being made already, it only waits for that.</summary>
    public IEnumerator<Wait> ForcedCreationPreviewForCurrentPic(string? picName)
    {
        if (creation is not { IsDone: false })
        {
            CallCreation(picName);
        }

        yield return Wait.For(creation);
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        Directory.CreateDirectory(previewSaveFolder);
    }

    protected override void OnUpdate()
    {
        if (!shouldCreatePreview || IsCreating)
        {
            currentInputWaitTime = 0;
            return;
        }

        currentInputWaitTime = (App.Input.AnyHeld ? 0 : currentInputWaitTime) + App.Clock.DeltaTime;
        if (currentInputWaitTime >= noInputWaitTime)
        {
            CallCreation(currentPictureToCreate);
        }
    }

    // One step a frame, so that the player never sees a hitch. The layers' owner may dispose of them between any two.
    private static IEnumerator<Wait> CreatingPreview(Texture? pic1, Texture? pic2, string? currentPictureName)
    {
        if (pic1 is not { IsDisposed: false } || pic2 is not { IsDisposed: false } || string.IsNullOrEmpty(currentPictureName))
        {
            yield break;
        }

        yield return Wait.Frame;
        if (pic1.IsDisposed)
        {
            yield break;
        }

        var top = pic1.Copy();
        yield return Wait.Frame;
        top.Resize(PreviewSide, PreviewSide, TextureFilter.Point);
        yield return Wait.Frame;
        if (pic2.IsDisposed)
        {
            top.Dispose();
            yield break;
        }

        var bottom = pic2.Copy();
        yield return Wait.Frame;
        bottom.Resize(PreviewSide, PreviewSide, TextureFilter.Point);
        yield return Wait.Frame;
        var pixels = ImageHelpers.OnWhite(bottom.GetPixels());
        yield return Wait.Frame;
        ImageHelpers.Fill(bottom, pixels);
        yield return Wait.Frame;
        ImageHelpers.AlphaBlendNotNew(bottom, top);
        yield return Wait.Frame;
        var file = bottom.EncodeJpeg(JpegQuality);
        yield return Wait.Frame;
        App.Log.Guard(() => App.Files.WriteBytes(GetPreviewPath(currentPictureName), file, flush: false));
        yield return Wait.Frame;
        top.Dispose();
        yield return Wait.Frame;
        bottom.Dispose();
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
