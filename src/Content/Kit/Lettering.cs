/*
 * Draws text as flat bars on a MeshBuilder, in its current frame. Letters looks up each
 * character's strokes, turns their digit pairs into points around the centre of the text, and has
 * Bar lay one rectangle between each two neighbouring points. Only characters with an entry in
 * Glyphs can be written; others, a space included, make the lookup throw.
 */
namespace Hangtime.Content;

/// <summary>Stencil-like lettering for signs and paint on the road.</summary>
public static class Lettering
{
    private const float Unit = 1f / 8;
    /// <summary>
    /// A glyph is 4 cells wide, which leaves 2.6 cells between the centre lines of neighbours, or
    /// 1.1 once the 1.5-cell stroke is taken off.
    /// </summary>
    private const float Advance = 6.6f * Unit;
    private const float HalfStroke = 0.75f * Unit;

    // Strokes, each a run of two-digit points on a grid 4 wide and 8 tall.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "10 30 41 47 38 18 07 01 10",
        ['1'] = "16 28 20|00 40",
        ['2'] = "07 18 38 47 45 01 00 40",
        ['3'] = "07 18 38 47 45 34 24|34 43 41 30 10 01",
        ['4'] = "30 38 03 02 42",
        ['5'] = "48 08 05 35 44 41 30 10 01",
        ['6'] = "47 38 18 07 01 10 30 41 43 34 04",
        ['7'] = "08 48 47 10",
        ['8'] = "14 05 07 18 38 47 45 34 14 03 01 10 30 41 43 34",
        ['9'] = "01 10 30 41 47 38 18 07 05 14 44",
        ['D'] = "00 08 28 47 41 20 00",
        ['E'] = "40 00 08 48|04 34",
        ['F'] = "00 08 48|04 34",
        ['H'] = "00 08|40 48|04 44",
        ['I'] = "20 28|10 30|18 38",
        ['N'] = "00 08 40 48",
        ['R'] = "00 08 38 47 45 34 04|24 40",
        ['S'] = "47 38 18 07 05 14 34 43 41 30 10 01",
    };

    extension(MeshBuilder mesh)
    {
        /// <summary>Writes one unit tall, centred on the origin, to be read from -Z.</summary>
        public void Letters(string text, Color color)
        {
            for (int i = 0; i < text.Length; i++)
            {
                // Centres the row and each glyph in its slot: with three letters the first starts
                // at -0.825 - 0.25 = -1.075, and heights run from -0.5 to 0.5.
                var origin = new Vector2((i - (text.Length - 1) / 2f) * Advance - 2 * Unit, -4 * Unit);
                foreach (string stroke in Glyphs[text[i]].Split('|'))
                {
                    Vector2[] points = [.. stroke.Split(' ').Select(point => origin + new Vector2(point[0] - '0', point[1] - '0') * Unit)];
                    for (int end = 1; end < points.Length; end++)
                        Bar(mesh, points[end - 1], points[end], color);
                }
            }
        }
    }

    private static void Bar(MeshBuilder mesh, Vector2 from, Vector2 to, Color color)
    {
        // Scaled to half the stroke width, so it serves both for the sideways offset and for
        // lengthening each end by 0.42 of it, which makes bars overlap where a stroke bends.
        Vector2 along = (to - from).Normalized * HalfStroke;
        var aside = new Vector2(-along.Y, along.X);
        (from, to) = (from - along * 0.42f, to + along * 0.42f);
        Vector2[] corners = [from - aside, from + aside, to + aside, to - aside];
        mesh.Facing(Vector3.Back, corners.Across(0), color);
    }
}
