namespace Hangtime.Content;

/// <summary>The light cars that the band fires, and the heavier ones standing as targets.</summary>
public static class RangeCars
{
    private const float ShooterMass = 60;

    public static readonly SideCar[] Shooters =
    [
        new("Dart") { Paint = Color.Hex(0xFF4A57), Stripe = Color.Hex(0xFFFFFF), Mass = ShooterMass, HasRoofBox = false },
        new("Bolt") { Paint = Color.Hex(0x2A9BFF), Stripe = Color.Hex(0xFFD233), Mass = ShooterMass, Length = 3.6f, HalfWheelbase = 1.15f },
        new("Pip") { Paint = Color.Hex(0x45CF3F), Mass = ShooterMass, HasSpoiler = false, HasRoofBox = true, Length = 3.4f, HalfWheelbase = 1.1f, Heights = (0.4f, 1.05f, 1.05f, 0.45f, 0.2f) },
    ];

    public static readonly SideCar Van = new("Van")
    {
        Paint = Color.Hex(0x8E6AD8),
        Length = 4.4f,
        HalfWheelbase = 1.5f,
        Heights = (1.1f, 1.25f, 1.2f, 0.45f, 0.2f),
        Stations = (-2.1f, 0.9f, 1.5f),
        HasSpoiler = false,
    };

    public static readonly SideCar Saloon = new("Saloon") { Paint = Color.Hex(0xF2A53A), HasSpoiler = false };

    public static readonly SideCar Pickup = new("Pickup")
    {
        Paint = Color.Hex(0x6B7A8F),
        Length = 4.2f,
        HalfWheelbase = 1.45f,
        Heights = (0.4f, 1.0f, 1.0f, 0.45f, 0.2f),
        Stations = (-0.4f, 0.5f, 1.1f),
        HasSpoiler = false,
    };

    /// <summary>The cars for a mission, turn and turn about, so that each mission's row looks its own.</summary>
    public static IReadOnlyList<SideCar> Loadout(int mission, int count) => [.. Enumerable.Range(0, count).Select(i => Shooters[(i + mission) % Shooters.Length])];
}
