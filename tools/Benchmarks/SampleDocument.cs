/*
 * Builds a JSON text from numbered nodes whose values all derive from their index, so that the
 * same length gives the same text each time.
 */
using System.Globalization;
using System.Text;

namespace Hangtime.Benchmarks;

/// <summary>A document like a configuration with its translations: nested nodes, lists, numbers and texts with escapes.</summary>
internal static class SampleDocument
{
    public const int BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// Already escaped for JSON, since Make appends them raw between quotes; a bare quote here
    /// would break the document.
    /// </summary>
    private static readonly string[] Phrases =
    [
        "Hold to start, then let go at the top of the ramp!", "Удерживайте, чтобы начать", "長押しでスタート", "اضغط مطولاً للبدء",
        "Line one\\nline two \\\"quoted\\\"", "caf\\u00e9 \\u2192 100%",
    ];

    /// <summary>
    /// Length counts UTF-16 characters, not bytes, and is checked only between whole nodes, so the
    /// result runs somewhat past it.
    /// </summary>
    public static string Make(int length)
    {
        var json = new StringBuilder("{\"nodes\":[");
        for (int i = 0; json.Length < length; i++)
        {
            if (i > 0)
                json.Append(',');
            string n = i.ToString(CultureInfo.InvariantCulture);
            // Stepping 3 on among six phrases gives each node two different ones: node 4 takes
            // those at 4 and 1.
            json.Append("{\"id\":").Append(n).Append(",\"name\":\"node_").Append(n).Append("\",\"enabled\":").Append(i % 3 == 0 ? "true" : "false")
                .Append(",\"weight\":").Append((i * 0.37).ToString("R", CultureInfo.InvariantCulture))
                .Append(",\"tags\":[\"a\",\"b\",").Append(n).Append(",null]")
                .Append(",\"texts\":{\"english\":\"").Append(Phrases[i % Phrases.Length]).Append("\",\"other\":\"")
                .Append(Phrases[(i + 3) % Phrases.Length]).Append("\"}")
                .Append(",\"limits\":{\"min\":-").Append(n).Append(",\"max\":1E3,\"steps\":[1,2,3,{\"at\":0.5}]}}");
        }

        return json.Append("]}").ToString();
    }
}
