using System.Globalization;
using System.Text;

namespace Ostrel.Localization.Bidi;

/// <summary>Replaces Arabic letters, still in logical order, by the presentation forms that join them to their neighbours.</summary>
internal static class ArabicShaping
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>In the order of their ligatures with lam, which come in pairs from <see cref="FirstLamAlef"/>.</summary>
    private const string Alefs = "\u0622\u0623\u0625\u0627";

    private const char FirstLamAlef = '\uFEF5';

    /// <summary>A letter's forms are consecutive: isolated, final and, if it joins onwards, initial and medial.</summary>
    private static readonly Dictionary<char, (char Isolated, int Count)> Forms = ListForms();

    public static string Shape(string text)
    {
        var shaped = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (!Forms.TryGetValue(text[i], out (char Isolated, int Count) forms))
            {
                shaped.Append(text[i]);
                continue;
            }

            int tail = JoinsBack(text[i]) && JoinsOnwards(Neighbour(text, i, -1)) ? 1 : 0;
            int next = IndexOfNeighbour(text, i, 1);
            if (text[i] == Lam && Alefs.IndexOf(Neighbour(text, i, 1)) is >= 0 and var alef)
            {
                shaped.Append((char)(FirstLamAlef + 2 * alef + tail)).Append(text, i + 1, next - i - 1);
                i = next;
                continue;
            }

            int head = JoinsOnwards(text[i]) && JoinsBack(Neighbour(text, i, 1)) ? 2 : 0;
            shaped.Append((char)(forms.Isolated + head + tail));
        }

        return shaped.ToString();
    }

    private static bool JoinsBack(char c) => c is Tatweel or ZeroWidthJoiner || Forms.GetValueOrDefault(c).Count >= 2;

    private static bool JoinsOnwards(char c) => c is Tatweel or ZeroWidthJoiner || Forms.GetValueOrDefault(c).Count == 4;

    private static char Neighbour(string text, int index, int step) => text.ElementAtOrDefault(IndexOfNeighbour(text, index, step));

    /// <summary>Vowel marks do not part two letters.</summary>
    private static int IndexOfNeighbour(string text, int index, int step)
    {
        do
            index += step;
        while (index >= 0 && index < text.Length && char.GetUnicodeCategory(text[index]) == UnicodeCategory.NonSpacingMark);
        return index;
    }

    private static Dictionary<char, (char, int)> ListForms()
    {
        // The letters that Persian and Urdu add have their forms in another block.
        Dictionary<char, (char, int)> forms = new()
        {
            ['ٱ'] = ('\uFB50', 2),
            ['پ'] = ('\uFB56', 4),
            ['ٹ'] = ('\uFB66', 4),
            ['چ'] = ('\uFB7A', 4),
            ['ڈ'] = ('\uFB88', 2),
            ['ژ'] = ('\uFB8A', 2),
            ['ڑ'] = ('\uFB8C', 2),
            ['ک'] = ('\uFB8E', 4),
            ['گ'] = ('\uFB92', 4),
            ['ہ'] = ('\uFBA6', 4),
            ['ھ'] = ('\uFBAA', 4),
            ['ے'] = ('\uFBAE', 2),
            ['ی'] = ('\uFBFC', 4),
        };

        // How many forms each letter from hamza to yeh has; the gap is letters without any, and the tatweel.
        const string counts = "12222424244444222244444444" + "000000" + "4444444224";
        char isolated = '\uFE80';
        for (int i = 0; i < counts.Length; i++)
        {
            int count = counts[i] - '0';
            if (count > 0)
                forms[(char)('\u0621' + i)] = (isolated, count);
            isolated += (char)count;
        }

        return forms;
    }
}
