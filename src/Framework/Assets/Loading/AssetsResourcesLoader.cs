using Ostrel.Utility;
using SkiaSharp;

namespace Ostrel.Assets;

/// <summary>Turns files into textures and bundles, downloading them first where asked.</summary>
public static class AssetsResourcesLoader
{
    public static void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        request.State = AssetRequestState.Loading;
        switch (request)
        {
            case BundleRequest bundle:
                if (Core.VorlanHost?.StartCoroutine(LoadBundleFromFile(bundle, relativePath, targetDirectory)) is null)
                    CutShort(bundle);
                break;
            case TextureRequest texture:
                LoadTexture(texture, relativePath, targetDirectory);
                break;
            default:
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {request.GetType().FullName}."));
                break;
        }
    }

    public static void LoadTexture(TextureRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        string path = FileUtility.GetGlobalPathToFile(relativePath, targetDirectory);
        request.LoadedTexture = LoadTexture(path);
        if (request.LoadedTexture is null)
        {
            request.Fail(AssetsRequestStatusCode.ResourceLoadFailed, "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
            return;
        }

        Log.InfoFormat("Loaded Texture from path {0}.", path);
        request.Finish(true);
    }

    /// <summary>Null unless the file is a whole PNG or JPEG image.</summary>
    public static Texture? LoadTexture(string texturePath)
    {
        using var codec = SKCodec.Create(FileUtility.GetLocalPath(texturePath, TargetDirectory.Global));
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            return null;
        SKImageInfo layout = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        using var pixels = new SKBitmap();
        return pixels.TryAllocPixels(layout) && codec.GetPixels(layout, pixels.GetPixels()) == SKCodecResult.Success
            ? new Texture(SKImage.FromBitmap(pixels))
            : null;
    }

    public static IEnumerator<Wait> LoadBundleFromFile(BundleRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        string path = FileUtility.GetLocalPath(relativePath, targetDirectory);
        Task<AssetBundle?> reading = Task.Run(() => AssetBundle.Read(path));

        // Stopping the framework also stops this routine, so it would never see the stop for itself.
        Core.WillDeinitialize += OnStop;
        do
            yield return Wait.Frame;
        while (!reading.IsCompleted);
        Core.WillDeinitialize -= OnStop;

        if (!request.IsDone && reading is { IsCompletedSuccessfully: true, Result: { } bundle } && bundle.Register())
        {
            request.Bundle = bundle;
            request.Finish(true);
        }
        else
        {
            request.Fail(AssetsRequestStatusCode.ResourceLoadFailed,
                "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");
        }

        void OnStop()
        {
            Core.WillDeinitialize -= OnStop;
            CutShort(request);
        }
    }

    /// <summary><paramref name="downloadEnded"/> runs either way, before the request finishes.</summary>
    public static void DownloadResourceFromRemoteAndLoad(AssetRequest request, string relativeSavePath, string url, uint version, int timeout,
        Action? downloadEnded = null)
    {
        request.State = AssetRequestState.Downloading;
        request.FileDownloadRequest = new AssetFileDownloadRequest(url, relativeSavePath, version, timeout);
        request.FileDownloadRequest.StartDownload(progress => request.Progress = progress, OnEnded, OnEnded);

        void OnEnded(IAssetFileDownloadRequest download)
        {
            downloadEnded?.Invoke();
            if (!download.IsSuccessful)
                request.Fail(download.StatusCode, download.Error);
            else if (!request.IsDone)
                LoadResourceFromFile(request, download.DownloadedFileLocation!, Cache.CacheTargetDirectory);
        }
    }

    private static void CutShort(BundleRequest request) =>
        request.Fail(AssetsRequestStatusCode.ResourceLoadFailed, "The framework stopped before the asset bundle was loaded.");
}
