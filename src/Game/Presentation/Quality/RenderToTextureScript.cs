namespace Hangtime.Game;

/// <summary>Renders a preview camera into a texture that UI images show.</summary>
public sealed class RenderToTextureScript : Component
{
    public bool startStopOnEnable;
    public Camera? previewCamera;
    public List<Image> previewTexture = [];
    public ResolutionStruct renderResolution = new(512, 512);

    private bool isStartDone;
    private bool isReady;
    private RenderTexture? previewRender;
    private ResolutionStruct renderedAt;

    public bool isRendering { get; set; }

    public void Init()
    {
        if (isReady || previewCamera is null)
            return;
        previewRender = new RenderTexture(renderResolution.width, renderResolution.height);
        renderedAt = renderResolution;
        previewCamera.Enabled = false;
        isReady = true;
    }

    public void StartRender()
    {
        if (isRendering)
            return;
        Init();
        if (previewCamera is null)
            return;
        isRendering = true;
        if (previewRender is null || renderedAt != renderResolution)
            (previewRender, renderedAt) = (new RenderTexture(renderResolution.width, renderResolution.height), renderResolution);

        // The host draws every camera with a target before each picture, so the first one already shows it.
        (previewCamera.Enabled, previewCamera.Target) = (true, previewRender);
        var shown = new Sprite(previewRender);
        foreach (Image image in previewTexture)
            (image.Enabled, image.Sprite) = (true, shown);
    }

    public void StartRender(int width, int height, int antiAliasing)
    {
        renderResolution = new ResolutionStruct(width, height, antiAliasing);
        StartRender();
    }

    public void StopRender()
    {
        if (!isRendering || previewCamera is null)
            return;
        isRendering = false;
        (previewCamera.Target, previewCamera.Enabled) = (null, false);
    }

    protected override void OnCreate()
    {
        Init();
        isStartDone = true;
    }

    protected override void OnSwitchedOn()
    {
        if (startStopOnEnable && isStartDone)
            StartRender();
    }

    protected override void OnSwitchedOff()
    {
        if (startStopOnEnable && isStartDone)
            StopRender();
    }

    /// <summary>A texture size. The host decides how smooth a preview is, so the anti-aliasing is only compared.</summary>
    public readonly record struct ResolutionStruct(int width, int height, int antiAliasing = 1);
}
