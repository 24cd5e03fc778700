using SkiaSharp;

namespace Hangtime.Desktop;

/// <summary>
/// Frees what the GPU and the C heap still hold for things that are no longer shown. Every run loads a new scene, so a
/// new scene's meshes go up only after the last one's have gone, instead of beside them.
/// </summary>
internal sealed class Leftovers(MeshCache meshes, TextureCache textures, GRContext skia)
{
    /// <summary>The UI's pictures unused for this long leave the GPU; one shown again costs an upload.</summary>
    private const long UiUnusedMs = 5000;

    private const int FramesBetweenUiSweeps = Clock.FramesPerSecond;

    /// <summary>Pictures painted by code and unshown for this long are painted again when next wanted.</summary>
    private const int PaintingKeptFrames = 10 * Clock.FramesPerSecond;

    /// <summary>By then the last scene has been collected and the native memory behind its pictures freed.</summary>
    private const int FramesBeforeHeapTrim = 3 * Clock.FramesPerSecond;

    private Scene? shown;
    private int sceneFrom;
    private int lastUiSweep;
    private bool heapTrimmed = true;

    public void BeforePicture()
    {
        if (Scenes.Active == shown)
            return;
        (shown, sceneFrom, heapTrimmed) = (Scenes.Active, Clock.Frame, false);
        meshes.DropUnused(now: true);

        // The game has just collected the last scene; this also hands the emptied heap back, in a picture that is
        // late anyway, since a whole scene was built for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Between two pictures, when the game has let go of a whole level: its meshes leave the GPU at once.</summary>
    public void LetGoOfUnused()
    {
        meshes.DropUnused(now: true);
        NativeHeap.GiveBack();
    }

    public void AfterPicture()
    {
        meshes.DropUnused();
        textures.DropUnused();
        if (Math.Abs(Clock.Frame - lastUiSweep) >= FramesBetweenUiSweeps)
        {
            lastUiSweep = Clock.Frame;
            Texture.ForgetUnshown(PaintingKeptFrames);
            skia.PurgeUnusedResources(UiUnusedMs);
        }

        if (!heapTrimmed && Math.Abs(Clock.Frame - sceneFrom) >= FramesBeforeHeapTrim)
        {
            heapTrimmed = true;
            NativeHeap.GiveBack();
        }
    }
}
