using System.Text.RegularExpressions;

namespace Ostrel.Utility;

/// <summary>Makes file names out of text from outside, such that they cannot lead out of the folder they are joined to.</summary>
internal static partial class SafeNames
{
    /// <summary>Short enough that the longest encoding, with our suffixes, stays within a file system's 255 bytes.</summary>
    private const int MaxUrlNameLength = 64;

    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>What some file system refuses or reads specially, trailing dots included, which covers "." and "..".</summary>
    [GeneratedRegex("""[\x00-\x1F<>:"|?*]|[. ](?=[. ]*\z)|\A\z""")]
    private static partial Regex Unsafe { get; }

    /// <summary>A relative path that keeps the text's folders.</summary>
    public static string FromPath(string? path)
    {
        string[] segments = (path ?? "").Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        return segments.Length == 0 ? "_" : string.Join('/', segments.Select(Segment));
    }

    /// <summary>The URL's last path segment.</summary>
    public static string FromUrl(string url)
    {
        string name = url.Split('?', '#')[0].Split(Separators)[^1];
        return Segment(name[..Math.Min(name.Length, MaxUrlNameLength)]);
    }

    private static string Segment(string name) => Unsafe.Replace(name, "_");
}
