namespace Hangtime.Content;

/// <summary>One motorbike and the rider on it. Lengths are metres from the ground under its middle, +Z ahead.</summary>
public sealed record BikeDesign
{
    public required string Name { get; init; }

    /// <summary>Of the bike alone, in kilograms.</summary>
    public required float Weight { get; init; }

    /// <summary>Scales both the strength and the length of the boost.</summary>
    public float Boost { get; init; } = 1;

    public float WheelRadius { get; init; } = 0.34f;

    /// <summary>From the rear axle to the front one.</summary>
    public float Wheelbase { get; init; } = 1.45f;

    public float SeatHeight { get; init; } = 0.85f;

    public required Color Paint { get; init; }

    public Color Accent { get; init; } = CarColors.Cream;

    public Color Frame { get; init; } = CarColors.Trim;

    /// <summary>Knobbly tyres, high mudguards and a number board.</summary>
    public bool OffRoad { get; init; }

    /// <summary>A fairing round the front, and clip-on bars.</summary>
    public bool Faired { get; init; }

    public Color Flame { get; init; } = Color.Hex(0xff5a14);

    public required FigureLook Rider { get; init; }

    public float RearZ => -Wheelbase / 2;

    public float FrontZ => Wheelbase / 2;

    /// <summary>The meshes are made when the bike is first ridden, and shared by every run after that.</summary>
    public VehicleDefinition ToDefinition()
    {
        var model = new Lazy<Mesh>(() => BikeSketch.Draw(this));
        var wheel = new Lazy<Mesh>(() => BikeSketch.Wheel(this));
        var rider = new FigureDesign(Rider, FigureStyle.Rider);
        var portrait = new RenderTexture(CarDesign.PortraitWidth, CarDesign.PortraitHeight) { Still = true };
        var settings = new NewCarCounterManager.CarSettings
        {
            name = Name,
            displayNameKey = $"car_name_{Name}",
            sprite = new Sprite(portrait) { Name = Name },
            weight = Weight,
            speedMultiplier = Boost,
        };
        return new VehicleDefinition(Name, settings, () => BikeAssembly.Build(this, model.Value, wheel.Value, rider))
        {
            Portrait = portrait,
            Showpiece = () => BikeAssembly.Showpiece(this, model.Value, wheel.Value),
        };
    }
}
