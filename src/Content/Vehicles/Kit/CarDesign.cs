namespace Hangtime.Content;

/// <summary>Everything that makes one car. Lengths are metres from the ground under its middle.</summary>
public sealed record CarDesign
{
    /// <summary>In pixels, of a vehicle's picture in the vehicle list, which shows it a little smaller.</summary>
    public const int PortraitWidth = 560, PortraitHeight = 336;

    public required string Name { get; init; }

    /// <summary>In kilograms.</summary>
    public required float Weight { get; init; }

    /// <summary>Scales both the strength and the length of the boost.</summary>
    public float Boost { get; init; } = 1;

    public bool IsWide { get; init; }

    public bool IsElectric { get; init; }

    /// <summary>The body's cross-sections from tail to nose.</summary>
    public required Section[] Shape { get; init; }

    public required Cabin Cabin { get; init; }

    public required Axle Front { get; init; }

    public required Axle Rear { get; init; }

    public required Color Paint { get; init; }

    /// <summary>The lower flanks, when they differ from the paint; likewise the other colours.</summary>
    public Color? Sills { get; init; }

    public Color? Doors { get; init; }

    public Color? Stripes { get; init; }

    /// <summary>Null leaves the wheels out in the open.</summary>
    public Color? Arches { get; init; }

    public Color Rims { get; init; } = CarColors.Chrome;

    public WheelStyle Wheels { get; init; }

    public Color Flame { get; init; } = Color.Hex(0xff5a14);

    /// <summary>Lights, bumpers, pipes and whatever else gives the car its character.</summary>
    public required Action<CarSketch> Details { get; init; }

    public Section Tail => Shape[0];

    public Hull Hull => new(Front, Rear, Tail.Z, Nose.Z, Shape.Max(section => section.HalfWidth), Shape.Max(section => section.Top), Cabin);

    public Section Nose => Shape[^1];

    public Section SectionAt(float z)
    {
        int next = 1;
        while (next < Shape.Length - 1 && Shape[next].Z < z)
            next++;
        (Section a, Section b) = (Shape[next - 1], Shape[next]);
        float t = Maths.InverseLerp(a.Z, b.Z, z);
        return new Section(z, Maths.Lerp(a.HalfWidth, b.HalfWidth, t), Maths.Lerp(a.Floor, b.Floor, t), Maths.Lerp(a.Top, b.Top, t));
    }

    /// <summary>The meshes are made when the car is first driven or photographed, and shared by every run after that.</summary>
    public VehicleDefinition ToDefinition()
    {
        var model = new Lazy<CarModel>(() => new CarSketch(this).Finish());
        var portrait = new RenderTexture(PortraitWidth, PortraitHeight) { Still = true };
        var settings = new NewCarCounterManager.CarSettings
        {
            name = Name,
            displayNameKey = $"car_name_{Name}",
            sprite = new Sprite(portrait) { Name = Name },
            weight = Weight,
            speedMultiplier = Boost,
            itsWideVehicle = IsWide,
        };
        return new VehicleDefinition(Name, settings, () => CarAssembly.Build(this, model.Value))
        {
            Portrait = portrait,
            Showpiece = () => CarAssembly.Showpiece(this, model.Value),
        };
    }
}
