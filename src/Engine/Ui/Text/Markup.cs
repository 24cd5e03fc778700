/*
 * Turns inline tags into changes on a stack of text styles, one tag at a time. ReadTag is offered
 * the rest of a text, which must not be empty, and answers how far to skip, or 0 when the
 * character there is ordinary. The top of the stack is the style in force, so it needs a base
 * style before the first call.
 */
using System.Globalization;

namespace Hangtime.Engine;

/// <summary>Reads the tags b, i, size=N and color=#RRGGBB[AA] or a colour's name. Anything else is ordinary text.</summary>
internal static class Markup
{
    /// <summary>Applies the tag that <paramref name="text"/> starts with and gives its length, or 0 if there is none.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, Stack<TextStyle> styles, float scale)
    {
        int end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;
        ReadOnlySpan<char> tag = text[1..end];
        if (tag is "/b" or "/i" or "/size" or "/color")
        {
            // The base style stays, so a surplus closing tag is skipped without effect. The kind
            // is not compared: "</b>" undoes the latest opening tag, even a size.
            if (styles.Count > 1)
                styles.Pop();
            return end + 1;
        }

        if (Open(tag, styles.Peek(), scale) is not { } opened)
            return 0;
        styles.Push(opened);
        return end + 1;
    }

    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder();
        Stack<TextStyle> styles = new([default]);
        for (int i = 0; i < text.Length;)
        {
            int tag = ReadTag(text.AsSpan(i), styles, 1);
            if (tag == 0)
                plain.Append(text[i]);
            i += Math.Max(tag, 1);
        }

        return plain.ToString();
    }

    private static TextStyle? Open(ReadOnlySpan<char> tag, TextStyle style, float scale)
    {
        if (tag is "b" or "i")
            return style with { Face = style.Face | (tag is "b" ? FontStyle.Bold : FontStyle.Italic) };
        // Only digits pass, so "size=-4" stays ordinary text.
        if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], NumberStyles.None, null, out int size))
            return style with { Size = size * scale };
        if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
            return style with { Color = color };
        return null;
    }

    /// <summary>
    /// Eight digits end in the alpha: "#FF000080" gives FF0000 at 128 / 255, about 0.5.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits) =>
            digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 255) / 255f),
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => null,
    };
}
