using SkiaSharp;

namespace Hangtime.StandIns;

/// <summary>
/// The films of our editions' own runs that house ads show (made by tools/film-house-ads.sh): for each edition a
/// full-screen clip, a square one and a still, shipped beside the game. An edition without a film is shown by the
/// painted poster scene instead.
/// </summary>
internal static class Films
{
    private static string Folder => Path.Combine(AppContext.BaseDirectory, "Promotion", "Films");

    /// <summary>The clip of that name ("full" or "square") filmed in the edition, or null.</summary>
    public static byte[]? Clip(PromotedEdition edition, string name) => Read(Path.Combine(Folder, edition.Key, name + ".mp4"));

    /// <summary>A still from the edition's film, or null.</summary>
    public static SKBitmap? Still(PromotedEdition edition) =>
        Read(Path.Combine(Folder, edition.Key, "still.jpg")) is { } jpeg ? SKBitmap.Decode(jpeg) : null;

    public static bool Has(PromotedEdition edition) => File.Exists(Path.Combine(Folder, edition.Key, "full.mp4"));

    private static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
