namespace Hangtime.Content;

/// <summary>A vehicle type as the race drives it: a body that tilts, wheels that turn, and its picture for the screens.</summary>
public static class RaceVehicle
{
    public const float PixelsPerMetre = 100;

    /// <summary>The player's pictures lie over the opponent's, which the race lowers by nine, and over the ground.</summary>
    public const int BodyOrder = 10, WheelOrder = 11;

    private static readonly Dictionary<CarTypeEnum, Sprite> Portraits = [];

    /// <summary>The whole vehicle, wheels and all, for buttons and pages.</summary>
    public static Sprite Portrait(RaceLook look)
    {
        if (!Portraits.TryGetValue(look.Type, out Sprite? sprite))
        {
            Portraits[look.Type] = sprite = Plates.Paint(new Vector2(RaceLook.Width, RaceLook.Height), pen =>
            {
                look.PaintBody(pen);
                look.PaintWheels(pen);
            });
        }

        return sprite;
    }

    public static SceneObject Build(RaceLook look)
    {
        var root = new SceneObject(look.Type.ToString());
        SceneObject body = root.AddChild("Body");
        body.Add(new SpriteRenderer
        {
            Sprite = Plates.Paint(new Vector2(RaceLook.Width, RaceLook.Height), look.PaintBody),
            PixelsPerMetre = PixelsPerMetre,
            Pivot = new Vector2(0.5f, 0),
            SortOrder = BodyOrder,
        });

        var wheels = new List<Transform>();
        foreach ((float x, float radius) in look.Wheels)
        {
            var at = new Vector3((x - RaceLook.Width / 2f) / PixelsPerMetre, radius / PixelsPerMetre, 0);
            SceneObject wheel = body.AddChild("Wheel", at);
            wheel.Add(new SpriteRenderer { Sprite = RaceWheel.Of(radius, look.Trim), PixelsPerMetre = PixelsPerMetre, SortOrder = WheelOrder });

            // The first child marks where the wheel throws up the ground.
            wheel.AddChild("Contact", new Vector3(0, -radius / PixelsPerMetre, -0.3f));
            wheels.Add(wheel.Transform);
        }

        var car = root.Add(new CarType
        {
            carType = look.Type,
            rotateTrans = body.Transform,
            wheelTrans = [.. wheels],
            engineClip = look.Wheels.Length == 0 ? SfxManager.ClipType.enginePlaneLoop : SfxManager.ClipType.engineLoop,
        });
        if (look.Bobs)
            car.moveAnims = [Bob(body)];
        return root;
    }

    private static AnimatedObject Bob(SceneObject body) => body.Add(new AnimatedObject
    {
        loop = true,
        animDuration = 1.6f,
        usePosition = true,
        yPositionCurveAdd = Curve.Smooth((0, 0), (0.8f, 0.12f), (1.6f, 0)),
    });
}
