/*
 * Wraps string.Split so that the method chosen decides whether empty pieces stay: "a,,b" gives two
 * pieces or three.
 */
namespace ZvExtension;

public static class StringExtensions
{
    public static string[] SplitWithoutEmpty(this string text, string separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Split(this string text, string separator) => text.Split(separator, StringSplitOptions.None);

    public static string[] Split(this string text, char separator, int maxCount) => text.Split(separator, maxCount);
}
