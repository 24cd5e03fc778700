namespace Hangtime.Content;

/// <summary>
/// Everything that makes one heavy machine: a frame on big wheels or tracks, a cab, and the tools that give it its
/// character. Lengths are metres from the ground under its middle.
/// </summary>
public sealed record MachineDesign
{
    public required string Name { get; init; }

    /// <summary>In kilograms.</summary>
    public required float Weight { get; init; }

    /// <summary>Scales both the strength and the length of the boost.</summary>
    public float Boost { get; init; } = 1;

    public bool IsWide { get; init; }

    public required Axle Front { get; init; }

    public required Axle Rear { get; init; }

    /// <summary>The frame, from tail to nose, between its underside and its deck.</summary>
    public required float Tail { get; init; }

    public required float Nose { get; init; }

    /// <summary>The front of whatever sticks out furthest, such as a bucket, when it is past the nose.</summary>
    public float? Reach { get; init; }

    public required float Floor { get; init; }

    public required float Deck { get; init; }

    public required float HalfWidth { get; init; }

    public required CabPlan Cab { get; init; }

    public required Color Paint { get; init; }

    /// <summary>The frame, arms and fittings that are not painted.</summary>
    public Color Frame { get; init; } = CarColors.Trim;

    public Color Rims { get; init; } = Color.Hex(0xf5c518);

    public WheelStyle Wheels { get; init; } = WheelStyle.Knobbly;

    /// <summary>Crawler tracks round each side's wheels in place of tyres.</summary>
    public bool Tracks { get; init; }

    public Color Flame { get; init; } = Color.Hex(0xff5a14);

    /// <summary>Where the weight sits, when it is not low between the axles: a heavy tool out front pulls it forwards.</summary>
    public Vector3? CenterOfMass { get; init; }

    /// <summary>The driver on an open seat, who stays aboard until the machine first hits something.</summary>
    public FigureLook? Rider { get; init; }

    /// <summary>
    /// Where the weight sits once the machine has left the ramp, for one with a rider, whose game moves it there at take-off.
    /// Further back than on the ground, it lifts the nose in the air.
    /// </summary>
    public Vector3? FlightCenterOfMass { get; init; }

    /// <summary>Working parts fitted to the machine once it is assembled, such as a gun on its roof.</summary>
    public Action<SceneObject>? Fittings { get; init; }

    /// <summary>Buckets, blades, booms, beds and whatever else says what the machine is for.</summary>
    public required Action<MachineSketch> Details { get; init; }

    public Hull Hull => new(Front, Rear, Tail, Reach ?? Nose, HalfWidth, Deck, new Cabin(Cab.Rear, Cab.Rear, Cab.Front, Cab.Front, Cab.Roof));

    internal Rig Rig => new(Name, Weight, Hull, NoseSection, new Section(Tail, HalfWidth, Floor, Deck), Flame)
    {
        CenterOfMass = CenterOfMass,
        Travel = 0.14f,
        SpringFrequency = 11,
        AngularDrag = 0.5f,
    };

    private Section NoseSection => new(Nose, HalfWidth, Floor, Deck);

    /// <summary>The meshes are made when the machine is first driven or photographed, and shared by every run after that.</summary>
    public VehicleDefinition ToDefinition()
    {
        var model = new Lazy<CarModel>(() => new MachineSketch(this).Finish());
        var portrait = new RenderTexture(CarDesign.PortraitWidth, CarDesign.PortraitHeight) { Still = true };
        var settings = new NewCarCounterManager.CarSettings
        {
            name = Name,
            displayNameKey = $"car_name_{Name}",
            sprite = new Sprite(portrait) { Name = Name },
            weight = Weight,
            speedMultiplier = Boost,
            itsWideVehicle = IsWide,
        };
        return new VehicleDefinition(Name, settings, () => MachineAssembly.Build(this, model.Value))
        {
            Portrait = portrait,
            Showpiece = () => MachineAssembly.Showpiece(this, model.Value),
        };
    }
}
