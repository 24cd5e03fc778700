using Hangtime.Game.Utils;

namespace Hangtime.Content;

/// <summary>
/// Builds one slingshot mission into its own object: the forked band on its mound with the cars waiting behind it, the
/// target cars, the timber they stand on, the containers that fall on them, and the zones that end a shot gone astray.
/// </summary>
public sealed class SideMission(SceneObject mission, Func<float, float> ground)
{
    private const float ForkHeight = 8;
    private const float CarGap = 5.2f;
    private const float PlankThickness = 0.45f;
    private const float FramedBehind = 9;

    private static readonly Color Wood = Color.Hex(0xC98B45), Band = Color.Hex(0x5A2E1E), Steel = Color.Hex(0x3F6FB8);

    public SceneObject Root => mission;

    /// <summary>The band, its fork standing on the ground at <paramref name="x"/>, with the cars to fire lined up behind it.</summary>
    /// <param name="force">What the band gives at full stretch, by engine level: the fired cars are light, about 110 kg with their wheels.</param>
    public SlingshotController Slingshot(float x, IReadOnlyList<SideCar> cars, Curve force, float pull = 14)
    {
        float foot = ground(x);
        var rest = new Vector3(x, foot + ForkHeight - 0.2f, 0);
        SceneObject fork = mission.AddChild("Slingshot", new Vector3(x, foot, 0));
        fork.Add(SideArt.Renderer(new SideRect(new Vector2(-1.4f, -0.2f), new Vector2(1.4f, ForkHeight + 0.6f)), PaintFork));

        SceneObject handle = mission.AddChild("Pouch", rest);
        handle.Add(SideArt.Renderer(new SideRect(new Vector2(-0.5f), new Vector2(0.5f)), art => art.Disc(Vector2.Zero, 0.32f, Band), SideArt.Order + 4));
        // The pouch turns to face the rest point as it is drawn back, and starts as if drawn straight back; the hook undoes
        // that turn, so the car hung in it stays in the picture plane with its nose along the aim.
        Quaternion drawnStraight = Quaternion.LookRotation(Vector3.UnitX, Vector3.UnitY);
        handle.Transform.Rotation = drawnStraight;
        SceneObject hook = handle.AddChild("CarHook");
        hook.Transform.LocalRotation = Quaternion.Inverse(drawnStraight);

        LineRenderer band = fork.AddChild("Band").Add(new LineRenderer
        {
            StartWidth = 0.22f,
            EndWidth = 0.22f,
            StartColor = Band,
            EndColor = Band,
            Points = [new(x - 0.95f, foot + ForkHeight, -0.2f), rest, new(x + 0.95f, foot + ForkHeight, 0.2f)],
        });

        var controller = new SlingshotController
        {
            line = band,
            slingshotHandle = handle.Transform,
            carParent = hook.Transform,
            maxSlingshotLength = pull,
            useSlingshotForceCurve = true,
            slingshotForceCurve = force,
        };
        for (int i = 0; i < cars.Count; i++)
        {
            float at = x - 12 - i * CarGap;
            SceneObject holder = mission.AddChild($"CarHolder{i + 1}", new Vector3(at, 0, 0));
            holder.AddChild(SideCarBuilder.Build(cars[i], new Vector2(0, ground(at) + 0.05f), fired: true));
            controller.cars.Add(holder.Transform.Child(0).Owner.Get<CarSlingshotController>()!);
        }

        // The side camera looks a little ahead of the slingshot's own place: set back from the fork, that frames the pull
        // and the first of the field together.
        mission.AddChild("Band controller", new Vector3(x - FramedBehind, rest.Y + 3, 0)).Add(controller);
        return controller;
    }

    /// <summary>A target car standing at <paramref name="x"/> on the ground, or on whatever top is given.</summary>
    public SceneObject Target(SideCar car, float x, float? on = null)
    {
        float floor = on ?? ground(x);
        float axle = car.AxleDrop + car.WheelRadius;
        SceneObject target = mission.AddChild($"Target {car.Name}", new Vector3(x, floor + axle + 0.02f, 0));
        target.Layer = Layers.Named(SideCarBuilder.CarLayer);
        target.Add(new Body2D { Mass = 150, AngularDrag = 0.5f, StartAsleep = true });
        target.Add(new PolygonCollider2D { Points = SideCarPictures.Body(car), Material = new Material2D { Friction = 0.7f } });
        target.Add(SideArt.Renderer(SideRect.Around(SideCarPictures.Body(car), 0.12f), art =>
        {
            art.Shape(SideCarPictures.Body(car), car.Paint);
            art.Shape(SideCarPictures.Glass(car), car.Glass);
        }));
        // A little larger than the car, so that a shot grazing its roof or bumper still counts.
        target.Add(new BoxCollider2D { Size = new Vector2(car.Length + 1.4f, 3.4f), IsTrigger = true });

        // It stands on a block between its wheels: the wheels are loose pieces and carry nothing.
        float span = car.HalfWheelbase * 2 - car.WheelRadius * 2 - 0.1f;
        SceneObject stand = target.AddChild("Underside", new Vector3(0, -car.Floor - (axle - car.Floor) / 2, 0));
        stand.Add(new BoxCollider2D { Size = new Vector2(span, axle - car.Floor) });

        Loose(target, "Roof", SideCarPictures.Roof(car), car.Paint.Darker(0.1f));
        Loose(target, "Bonnet", SideCarPictures.Bonnet(car), car.Paint);
        Loose(target, "FrontBumper", SideCarPictures.FrontBumper(car), car.Trim);
        Loose(target, "RearBumper", SideCarPictures.RearBumper(car), car.Trim);
        foreach (float side in new[] { -car.HalfWheelbase, car.HalfWheelbase })
        {
            SceneObject wheel = target.AddChild("Wheel", new Vector3(side, -car.AxleDrop, 0));
            wheel.Layer = Layers.Named(SideCarBuilder.PartLayer);
            wheel.Add(new CircleCollider2D { Radius = car.WheelRadius });
            wheel.Add(new Body2D { IsKinematic = true, Mass = 15 });
            wheel.Add(SideArt.Renderer(new SideRect(new Vector2(-car.WheelRadius - 0.05f), new Vector2(car.WheelRadius + 0.05f)), art =>
            {
                art.Disc(Vector2.Zero, car.WheelRadius, Color.Hex(0x23262E));
                art.Disc(Vector2.Zero, car.WheelRadius * 0.55f, car.Rim);
            }, SideArt.Order + 2));
        }

        target.Add(new SceneCar2D());
        return target;
    }

    /// <summary>An upright post of timber from the ground, or from a top, upwards; returns the height of its top.</summary>
    public float Post(float x, float height, float? on = null)
    {
        float foot = on ?? ground(x);
        Timber(new Vector2(x, foot + height / 2), new Vector2(PlankThickness, height));
        return foot + height;
    }

    /// <summary>A plank laid flat, its underside at <paramref name="y"/>; returns the height of its top.</summary>
    public float Beam(float x, float width, float y)
    {
        Timber(new Vector2(x, y + PlankThickness / 2), new Vector2(width, PlankThickness));
        return y + PlankThickness;
    }

    /// <summary>A frame of floors, two posts and a plank each, as wide as a car; returns the height of its top.</summary>
    public float Tower(float x, int floors, float floorHeight = 2.6f, float width = 4.6f)
    {
        float top = ground(x);
        for (int floor = 0; floor < floors; floor++)
        {
            Post(x - width / 2 + 0.3f, floorHeight, top);
            Post(x + width / 2 - 0.3f, floorHeight, top);
            top = Beam(x, width, top + floorHeight);
        }

        return top;
    }

    /// <summary>A shipping container; pushed off its perch, it bursts whatever target it lands on.</summary>
    public float Container(float x, float? on = null, Color? paint = null)
    {
        var size = new Vector2(6, 2.6f);
        float foot = on ?? Highest(x, size.X / 2);
        SceneObject box = mission.AddChild("Container", new Vector3(x, foot + size.Y / 2 + 0.02f, 0));
        box.Add(new Body2D { Mass = 260, StartAsleep = true });
        box.Add(new BoxCollider2D { Size = size, Material = new Material2D { Friction = 0.6f } });
        Color colour = paint ?? Steel;
        box.Add(SideArt.Renderer(new SideRect(-size / 2 - new Vector2(0.1f), size / 2 + new Vector2(0.1f)), art =>
        {
            art.Shape([new(-3, -1.3f), new(3, -1.3f), new(3, 1.3f), new(-3, 1.3f)], colour);
            for (float rib = -2.5f; rib <= 2.6f; rib += 0.5f)
                art.Line(new(rib, -1.1f), new(rib, 1.1f), 0.08f, colour.Darker(0.2f));
        }, SideArt.Order - 1));
        box.Add(new SceneContainer2D());
        return foot + size.Y;
    }

    /// <summary>A shot that leaves the field, down a hole or past the far end, ends there.</summary>
    public void Bounds(float from, float to)
    {
        SceneObject below = mission.AddChild("Below", new Vector3((from + to) / 2, -60, 0));
        below.Add(new BoxCollider2D { Size = new Vector2(to - from + 200, 20), IsTrigger = true });
        below.Add(new TriggerDisableObject());
        SceneObject beyond = mission.AddChild("Beyond", new Vector3(to, ground(to) + 60, 0));
        beyond.Add(new BoxCollider2D { Size = new Vector2(4, 160), IsTrigger = true });
        beyond.Add(new TriggerDisableObject());
    }

    /// <summary>
    /// The highest ground under a footprint. A box set on a slope by its middle starts with a corner in the ground, and
    /// the push out of it throws whatever stands on the box far across the field.
    /// </summary>
    private float Highest(float x, float halfWidth)
    {
        const int Samples = 6;
        float highest = float.MinValue;
        for (int i = 0; i <= Samples; i++)
            highest = MathF.Max(highest, ground(x - halfWidth + 2 * halfWidth * i / Samples));
        return highest;
    }

    private static void Loose(SceneObject target, string name, Vector2[] outline, Color color)
    {
        SceneObject piece = target.AddChild(name);
        piece.Layer = Layers.Named(SideCarBuilder.PartLayer);
        piece.Add(new PolygonCollider2D { Points = outline });
        piece.Add(new Body2D { IsKinematic = true, Mass = 12 });
        piece.Add(SideArt.Renderer(SideRect.Around(outline, 0.06f), art => art.Shape(outline, color), SideArt.Order + 1));
    }

    private void Timber(Vector2 centre, Vector2 size)
    {
        SceneObject plank = mission.AddChild("Timber", new Vector3(centre, 0));
        plank.Add(new Body2D { IsKinematic = true, Mass = 30 });
        plank.Add(new BoxCollider2D { Size = size, Material = new Material2D { Friction = 0.8f } });
        Vector2 half = size / 2;
        plank.Add(SideArt.Renderer(new SideRect(-half - new Vector2(0.08f), half + new Vector2(0.08f)), art =>
        {
            art.Shape([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)], Wood);
            bool upright = size.Y > size.X;
            for (float grain = -0.3f; grain <= 0.31f; grain += 0.3f)
            {
                Vector2 a = upright ? new(grain * half.X, -half.Y + 0.1f) : new(-half.X + 0.1f, grain * half.Y);
                Vector2 b = upright ? new(grain * half.X, half.Y - 0.1f) : new(half.X - 0.1f, grain * half.Y);
                art.Line(a, b, 0.04f, Wood.Darker(0.2f));
            }
        }, SideArt.Order - 1));
        plank.Add(new WoodenContsruction2D());
    }

    private static void PaintFork(SideArt art)
    {
        Color bark = Color.Hex(0x7A4A2A);
        art.InkedLine(new(0, 0), new(0, ForkHeight * 0.55f), 0.42f, bark);
        art.InkedLine(new(0, ForkHeight * 0.55f), new(-0.95f, ForkHeight), 0.34f, bark);
        art.InkedLine(new(0, ForkHeight * 0.55f), new(0.95f, ForkHeight), 0.34f, bark);
        art.Disc(new(0, ForkHeight * 0.55f), 0.3f, bark.Lighter(0.1f));
    }
}
