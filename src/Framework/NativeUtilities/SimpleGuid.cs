namespace Ostrel.Utility;

/// <summary>Short identifiers in base 62.</summary>
public static class SimpleGuid
{
    public const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>Not drawn from <see cref="Chance"/>: an identifier must not repeat with the game's seed, nor disturb a run.</summary>
    public static string NewGuid(int length) => Random.Shared.GetString(Chars, length);

    public static string FirstGuid(int length) => new(Chars[0], length);

    /// <summary>Counts up by one. After the last identifier of a length comes the first that is one character longer.</summary>
    /// <exception cref="InvalidOperationException">That would pass a positive <paramref name="maxLength"/>.</exception>
    public static string NextGuid(string? previousGuid, int maxLength = -1)
    {
        if (string.IsNullOrEmpty(previousGuid))
            return FirstGuid(1);
        string kept = previousGuid.TrimEnd(Chars[^1]);
        if (kept != "")
            return kept[..^1] + Chars[Chars.IndexOf(kept[^1]) + 1] + FirstGuid(previousGuid.Length - kept.Length);
        if (maxLength >= 1 && previousGuid.Length >= maxLength)
            throw new InvalidOperationException("Unable to create next guid within provided length.");
        return FirstGuid(previousGuid.Length + 1);
    }

    public static string NextGuidOfLength(string? previousGuid, int length) =>
        string.IsNullOrEmpty(previousGuid) || previousGuid.Length < length ? FirstGuid(length) : NextGuid(previousGuid, length);
}
