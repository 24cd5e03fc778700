/*
 * Describes one level to the HeavyLevel base, which takes the Middle course and provides the
 * Length that Furnish measures from. Relief gives the ground's height at a point, Paint turns a
 * spot's height and slope into a colour, and Furnish places props by distance along the line and
 * to its side. Contours and Paint use the same height steps, and Furnish reuses one of them, so
 * they have to change together.
 */
namespace Hangtime.Content;

/// <summary>A desert main line across red mesas, past a water tower and cacti, to a brick wall by the mine.</summary>
public sealed class CopperMesaLine() : HeavyLevel(HeavyCourse.Middle)
{
    public override int Id => 162;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x2F7FD8), Horizon = Color.Hex(0xF6E4C8), Ground = Color.Hex(0xD08A52) },
        Sunlight: Color.Hex(0xFFE9C4), Ambient: Color.Hex(0xB8A493))
    { SunHeight = 52, SunHeading = 60 };

    protected override (int Surface, int Trim, int Supports) RampPaint => (0x4A3A30, 0xF2B705, 0x8C5A3A);

    public override Runway Runway { get; } = Paved(0x8A6E58, 0xD9B48A, 0xF2E3C6);

    protected internal override float[] Contours => [-0.8f, 3, 10, 18, 28];

    // Flat desert broken by steep-sided mesas away from the line.
    protected internal override float Relief(float x, float z)
    {
        // The factors multiply, so a mesa needs both high noise and distance: with noise at 0.7,
        // 120 m from the line, it stands 28 high, while within 40 m the last factor flattens it.
        float mesa = Noise.Fade(0.55f, 0.7f, Noise.Hills(x, z, 120)) * 28 * Noise.Fade(40, 120, MathF.Abs(x));
        return mesa + 1.2f * Noise.Swell(x, z, 30) * Noise.Fade(16, 40, MathF.Abs(x));
    }

    /// <summary>
    /// The first matching arm wins, so slope counts only from height 3 up: a steep spot at 2 keeps
    /// its plot colour, at 12 it turns 0xB2563A.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -0.8f => 0xC89A6A,
        < 3 => Noise.Pick(spot.Plot(40, 50), 0xDDA36A, 0xD69A60, 0xE3AE78),
        _ when spot.Slope > 0.6f => 0xB2563A,
        < 10 => 0xC86A44,
        < 18 => 0xBD5E3C,
        < 28 => 0xA9512F,
        _ => 0xD98C5A,
    });

    protected override void Furnish(Landscape land)
    {
        land.MiddleRun(0xB3262B, 0xE0A050, 0xA9512F);
        land.BrickGate(Length + 12, 0x9E4A32);
        land.BonusStar(180, -3);
        land.Line([RailProps.TelegraphPole], aside: 17, spacing: 26);
        land.Line([RailProps.Signal], aside: -11, spacing: 120);
        land.Place(RailProps.WaterTank, 20, 70, heading: 0);
        land.Place(RailProps.Shelters[1], -17, 250);
        land.Place(DesertProps.WaterTower, 60, 300);
        land.TurningWindPump(32, 110, heading: 20);
        land.TurningWindPump(-40, 190, heading: -35);
        land.TurningWindPump(48, 235, heading: 10);
        land.Place(DesertProps.Arch, -90, 380, heading: 30);
        // The limit of 3 is the top of Paint's desert floor, which keeps cacti off the mesas.
        land.Scatter(DesertProps.Cacti, 160, 22, 260, spot => spot.Height < 3);
        land.Scatter(Nature.Boulders(0xB2563A, 0xC86A44), 140, 28, 380);
        land.Scatter(Nature.Pebbles(0xC89A6A, 0xA9512F), 600, 12, 60);
        land.Float(SkyProps.Clouds(0xFFF6EA), 12, 600, 120, 240);
        land.Horizon(DesertProps.Spires);
    }
}
