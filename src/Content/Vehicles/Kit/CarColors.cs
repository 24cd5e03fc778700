/*
 * Holds the fixed palette for parts that do not take a design's own paint, shared by cars, launch
 * trolleys and suits, so changing a value here recolours all of its users at once.
 */
namespace Hangtime.Content;

/// <summary>What all cars have in common.</summary>
public static class CarColors
{
    public static readonly Color Chrome = Color.Hex(0xdfe6ee);
    public static readonly Color Steel = Color.Hex(0x8a95a5);
    public static readonly Color Trim = Color.Hex(0x343a47);
    public static readonly Color Rubber = Color.Hex(0x2a2d36);
    public static readonly Color Shadow = Color.Hex(0x191b22);
    public static readonly Color Cream = Color.Hex(0xfff6e3);
    public static readonly Color Glass = Color.Hex(0x27507a);
    public static readonly Color Glint = Color.Hex(0x6aa6d6);
    public static readonly Color Beam = Color.Hex(0xfff7cf);
    public static readonly Color Amber = Color.Hex(0xffb02e);
}
