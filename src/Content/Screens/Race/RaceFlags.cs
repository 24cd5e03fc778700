/*
 * Paints the flag sprites once, when the class is first used, and shares them between the two
 * tables that the opponents' names need. Groups ties ranges of name numbers to flags, and Regions
 * gives each region row its flag. Stripes and Cross cover the simple designs and the others draw
 * for themselves, all of them through Paint.
 */
using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>Flags drawn from their stripes, and the opponents' names grouped by them.</summary>
public static class RaceFlags
{
    public static Sprite Blank { get; } = Stripes(false, 0xF4F8FF);

    private static readonly Dictionary<string, Sprite> Flags = new()
    {
        ["US"] = Paint(pen =>
        {
            // The stripes are 7.2 high and start 14.3 apart, so the seventh runs from 85.8 to 93.
            for (int i = 0; i < 7; i++)
                pen.Fill(Box(0, i * 14.3f, 150, 7.2f, 0), Color.Hex(0xD93340));
            // Filled after the stripes so that it covers them: it is 50 high, and the fourth
            // stripe ends at 50.1.
            pen.Fill(Box(0, 0, 64, 50, 0), Color.Hex(0x2C3A80));
        }),
        ["GB"] = Paint(pen =>
        {
            pen.Fill(Box(0, 0, 150, 100, 0), Color.Hex(0x2C3A80));
            pen.Stroke(Polygon(new(0, 0), new(150, 100)), Color.White, 18);
            pen.Stroke(Polygon(new(150, 0), new(0, 100)), Color.White, 18);
            // The order matters here, since each fill covers the one before. The white bands are
            // 30 wide and the red ones on them 18, which leaves a white edge of 6 on either side.
            pen.Fill(Box(60, 0, 30, 100, 0), Color.White);
            pen.Fill(Box(0, 35, 150, 30, 0), Color.White);
            pen.Fill(Box(66, 0, 18, 100, 0), Color.Hex(0xD93340));
            pen.Fill(Box(0, 41, 150, 18, 0), Color.Hex(0xD93340));
        }),
        ["DE"] = Stripes(false, 0x1A1A1A, 0xD93340, 0xFFCE00),
        ["FR"] = Stripes(true, 0x2C3A80, 0xF4F8FF, 0xD93340),
        ["IT"] = Stripes(true, 0x2E9A4A, 0xF4F8FF, 0xD93340),
        ["ES"] = Stripes(false, 0xC8102E, 0xFFC400, 0xFFC400, 0xC8102E),
        ["PL"] = Stripes(false, 0xF4F8FF, 0xD93340),
        ["NL"] = Stripes(false, 0xC8102E, 0xF4F8FF, 0x2C3A80),
        ["RU"] = Stripes(false, 0xF4F8FF, 0x2A5AC8, 0xD93340),
        ["UA"] = Stripes(false, 0x2A6AD8, 0xFFD233),
        ["JP"] = Paint(pen =>
        {
            pen.Fill(Box(0, 0, 150, 100, 0), Color.White);
            pen.Fill(Circle(75, 50, 28), Color.Hex(0xD93340));
        }),
        ["SE"] = Cross(0x2A6AD8, 0xFFD233),
        ["FI"] = Cross(0xF4F8FF, 0x2C3A80),
        ["NO"] = Cross(0xD93340, 0x2C3A80),
        ["DK"] = Cross(0xD93340, 0xF4F8FF),
    };

    /// <summary>Groups of the names file, in its order: line ranges with the flags they fly.</summary>
    public static OpponentNames.FlagParams[] Groups() =>
    [
        Group("United States", 0, 20, true, "US"),
        Group("United Kingdom", 20, 30, true, "GB"),
        Group("Germany", 30, 40, false, "DE"),
        Group("France", 40, 50, true, "FR"),
        Group("Italy", 50, 58, true, "IT"),
        Group("Spain", 58, 66, true, "ES"),
        Group("Poland", 66, 72, false, "PL"),
        Group("Netherlands", 72, 78, true, "NL"),
        Group("Nordics", 78, 90, true, "SE", "FI", "NO", "DK"),
        Group("Eastern Europe", 90, 100, false, "RU", "UA"),
        Group("Japan", 100, 106, false, "JP"),
    ];

    public static OpponentNames.FlagRegion[] Regions()
    {
        OpponentNames.FlagRegion[] table = OpponentNames.DefaultRegions();
        // Codes are compared in upper case, and language codes are turned into country codes
        // first: "sv" gives SE, and "uk" gives UA, not GB. A code without a flag of its own gets
        // the US one, so no row ends up without a flag. The rows are changed in place.
        foreach (OpponentNames.FlagRegion row in table)
            row.flag = Flags.GetValueOrDefault(row.region.ToUpperInvariant() switch { "KO" or "KR" or "DEFAULT" => "US", "SV" => "SE", "NN" => "NO", "UK" => "UA", "JA" => "JP", var code => code }) ?? Flags["US"];
        return table;
    }

    /// <summary>
    /// A code missing from Flags throws here, unlike in Regions, which falls back. In Groups each
    /// range starts at the number where the one before it ends, so moving a boundary means changing
    /// two entries.
    /// </summary>
    private static OpponentNames.FlagParams Group(string name, int from, int to, bool anyName, params string[] codes) =>
        new() { name = name, nameStartID = from, nameEndID = to, canOverrideNameByUSA = anyName, flags = [.. codes.Select(code => Flags[code])] };

    /// <summary>
    /// The drawing area is 150 by 100 for every flag, and all coordinates in this class count on
    /// it.
    /// </summary>
    private static Sprite Paint(Action<Pen> draw) => Plates.Paint(new Vector2(150, 100), draw);

    private static Sprite Stripes(bool upright, params int[] colors) => Paint(pen =>
    {
        float share = (upright ? 150f : 100f) / colors.Length;
        // Each band is 1 longer than its share, so that neighbours overlap and no seam shows; the
        // next colour covers the excess. Repeating a colour widens its band: the four entries for
        // ES give 25, 50 and 25 of the height.
        for (int i = 0; i < colors.Length; i++)
            pen.Fill(upright ? Box(i * share, 0, share + 1, 100, 0) : Box(0, i * share, 150, share + 1, 0), Color.Hex(colors[i]));
    });

    private static Sprite Cross(int field, int cross) => Paint(pen =>
    {
        // The field goes first, or it would hide the cross. The upright bar spans 42 to 64, left
        // of the middle at 75, while the lying bar is centred on 50.
        pen.Fill(Box(0, 0, 150, 100, 0), Color.Hex(field));
        pen.Fill(Box(42, 0, 22, 100, 0), Color.Hex(cross));
        pen.Fill(Box(0, 39, 150, 22, 0), Color.Hex(cross));
    });
}
