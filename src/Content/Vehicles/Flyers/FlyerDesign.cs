namespace Hangtime.Content;

/// <summary>
/// One flyer and the launch trolley it stands on. The trolley only carries the flyer to the edge; the flyer does the
/// flying, pushed by its own forces, in newtons on a body of about seventy kilograms.
/// </summary>
public sealed record FlyerDesign
{
    public required string Name { get; init; }

    public required FigureLook Look { get; init; }

    public FigureStyle Style { get; init; } = FigureStyle.Wingsuit;

    public FlyerStart Start { get; init; } = FlyerStart.Carried;

    /// <summary>Scales the lift that the finger gives.</summary>
    public float Boost { get; init; } = 1;

    /// <summary>Sideways push that the flyer's force keeps, in newtons; none for a straight flyer.</summary>
    public float Drift { get; init; }

    /// <summary>The force with the finger up: little lift and a strong glide, so that a dive still goes somewhere.</summary>
    public Vector3 Falling { get; init; } = new(0, 100, 700);

    public required Color Paint { get; init; }

    public Color Accent { get; init; } = CarColors.Cream;

    /// <summary>Loses this share of its speed each second in the air: a spread suit more, a hero with a fist ahead less.</summary>
    public float Drag { get; init; } = 0.8f;

    /// <summary>The body turns see-through and shows its bones when one is hurt.</summary>
    public bool XRay { get; init; }

    /// <summary>The flight is seen through the flyer's eyes once it has left the trolley.</summary>
    public bool FirstPerson { get; init; }

    /// <summary>Trails from the hands, in this colour.</summary>
    public Color Trail { get; init; } = Color.White;

    /// <summary>The trolley is made when the flyer is first flown, and shared by every run after that.</summary>
    public VehicleDefinition ToDefinition()
    {
        var deck = new Lazy<Mesh>(() => Start == FlyerStart.Carried ? LaunchDeckSketch.Draw(this) : LaunchDeckSketch.Stand(this));
        var wheel = new Lazy<Mesh>(() => LaunchDeckSketch.Wheel(this));
        var figure = new FigureDesign(Look, Style);
        var portrait = new RenderTexture(CarDesign.PortraitWidth, CarDesign.PortraitHeight) { Still = true };
        var settings = new NewCarCounterManager.CarSettings
        {
            name = Name,
            displayNameKey = $"car_name_{Name}",
            sprite = new Sprite(portrait) { Name = Name },
            weight = LaunchDeckSketch.Weight,
            speedMultiplier = Boost,
        };

        // The list shows the flyer alone, as it flies, without the trolley.
        return new VehicleDefinition(Name, settings, () => FlyerAssembly.Build(this, deck.Value, wheel.Value, figure))
        {
            Portrait = portrait,
            Showpiece = () => FigureKit.Posed(figure, FigureClips.Flight(Style)),
        };
    }
}
