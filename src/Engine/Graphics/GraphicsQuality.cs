namespace Hangtime.Engine;

public static class GraphicsQuality
{
    /// <summary>High has anti-aliasing and soft, far-reaching shadows; low has neither and drops small things sooner.</summary>
    public static bool High
    {
        get => GraphicsScene.Current.HighQuality;
        set => GraphicsScene.Current.HighQuality = value;
    }

    /// <summary>How far from the camera shadows reach at high quality, in metres.</summary>
    public static float ShadowDistance
    {
        get => GraphicsScene.Current.ShadowDistance;
        set => GraphicsScene.Current.ShadowDistance = value;
    }

    /// <summary>How sharp shadows are at high quality; low quality ignores it.</summary>
    public static ShadowResolution ShadowResolution
    {
        get => GraphicsScene.Current.ShadowResolution;
        set => GraphicsScene.Current.ShadowResolution = value;
    }
}
