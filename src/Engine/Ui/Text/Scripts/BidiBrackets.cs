namespace Hangtime.Engine;

/// <summary>The brackets that reading order keeps facing each other, and the mirror images of characters.</summary>
public static class BidiBrackets
{
    /// <summary>The bracket's kind, the same for both of a pair and for canonically equivalent ones, and whether it opens.</summary>
    public static (int Key, bool Opens)? Find(int codePoint)
    {
        int at = UnicodeTables.Brackets.BinarySearch(codePoint);
        return at < 0 ? null : (UnicodeTables.BracketKeys[at], UnicodeTables.BracketOpens[at] == 1);
    }

    /// <summary>The character drawn in its place when it runs right to left: "(" for ")", "≥" for "≤".</summary>
    public static int Mirror(int codePoint)
    {
        int at = UnicodeTables.Mirrored.BinarySearch(codePoint);
        return at < 0 ? codePoint : UnicodeTables.Mirrors[at];
    }
}
