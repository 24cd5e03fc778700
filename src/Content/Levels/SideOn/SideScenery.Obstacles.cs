namespace Hangtime.Content;

// Things in the side-on car's way that answer it: bales that it knocks loose for points, a brick wall that gives way,
// a lift that bounces it up, and rocks that rain from the sky once it has taken off.
public sealed partial class SideScenery
{
    private const float BaleRadius = 0.6f;
    private const float BrickWidth = 0.8f, BrickHeight = 0.4f;
    private const float RockRadius = 0.5f;

    /// <summary>Rocks drift down slowly, as on a small moon, at about this many metres a second to begin with.</summary>
    private const float RockGravity = 0.3f, RainSpeed = 5;

    /// <summary>About how fast and how high over the lip a car that clears the level flies, to aim the rain at it.</summary>
    private const float FlightSpeed = 36, FlightHeight = 6;

    private static readonly (int, int) BalePoints = (5, 11);

    /// <summary>A heap of round bales on the ground at <paramref name="x"/>, that go flying together when the car touches one.</summary>
    public void Bales(float x, int bottomRow)
    {
        List<KinematicRigid> heap = [];
        for (int row = 0; row < bottomRow; row++)
        {
            for (int i = 0; i < bottomRow - row; i++)
            {
                float bx = x + (i + row * 0.5f) * BaleRadius * 2.05f;
                var at = new Vector3(bx, GroundAt(x) + BaleRadius * (1 + row * 1.75f), 0.4f);
                SceneObject bale = root.AddChild("Bale", at);
                bale.Add(new CircleCollider2D { Radius = BaleRadius, Material = new Material2D { Friction = 0.8f } });
                bale.Add(new Body2D { Mass = 25 });
                bale.Add(SideArt.Renderer(new SideRect(new Vector2(-0.7f), new Vector2(0.7f)), art =>
                {
                    art.Disc(Vector2.Zero, BaleRadius, palette.Straw);
                    foreach (float ring in new[] { 0.42f, 0.26f, 0.1f })
                        art.Line(new Vector2(-ring, 0.04f), new Vector2(ring, -0.04f), 0.03f, palette.Straw.Darker(0.2f));
                }, SideArt.Order - 1));
                heap.Add(bale.Add(new KinematicRigid { pointsToAdd = BalePoints }));
            }
        }

        foreach (KinematicRigid bale in heap)
            bale.relatedKinematics = [.. heap.Where(other => other != bale)];
    }

    /// <summary>A wall of bricks standing on the ground at <paramref name="x"/>; the bricks the car strikes let it through soon after.</summary>
    public void BrickWall(float x, int rows, int columns = 2)
    {
        float ground = GroundAt(x);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float bx = x + (column + (row % 2) * 0.5f) * BrickWidth;
                SceneObject brick = root.AddChild("Brick", new Vector3(bx, ground + BrickHeight * (row + 0.5f), 0.2f));
                brick.Add(new BoxCollider2D { Size = new Vector2(BrickWidth * 0.98f, BrickHeight * 0.98f), Material = new Material2D { Friction = 0.7f } });
                brick.Add(new Body2D { Mass = 8, StartAsleep = true });
                brick.Add(SideArt.Renderer(new SideRect(new Vector2(-0.45f, -0.25f), new Vector2(0.45f, 0.25f)), art =>
                    art.Shape(Box(BrickWidth * 0.49f, BrickHeight * 0.49f), (row + column) % 3 == 0 ? palette.Bricks.Darker(0.1f) : palette.Bricks), SideArt.Order - 1));
                brick.Add(new WallBrick2D());
            }
        }
    }

    /// <summary>A platform at ground level that keeps rising by <paramref name="rise"/> and sinking back, lifting a car that rolls onto it.</summary>
    public void Lift(float x, float rise, float width = 6)
    {
        const float Thickness = 0.5f, LegSeconds = 1.6f, RestSeconds = 0.8f;
        float top = GroundAt(x) + 0.05f;
        SceneObject platform = root.AddChild("Lift", new Vector3(x, top - Thickness / 2, 0));
        platform.Layer = Layers.Named(SideLevel.GroundLayer);
        platform.Add(new BoxCollider2D { Size = new Vector2(width, Thickness), Material = new Material2D { Friction = 0.9f } });
        platform.Add(new Body2D { IsKinematic = true });
        platform.Add(SideArt.Renderer(new SideRect(new Vector2(-width / 2 - 0.1f, -rise - 0.5f), new Vector2(width / 2 + 0.1f, 0.4f)), art =>
        {
            // A scissor lift: the deck, and crossed arms down to the ground that it rises from.
            art.InkedLine(new Vector2(-width / 2 + 0.4f, -rise), new Vector2(width / 2 - 0.4f, -Thickness / 2), 0.16f, palette.Frame);
            art.InkedLine(new Vector2(width / 2 - 0.4f, -rise), new Vector2(-width / 2 + 0.4f, -Thickness / 2), 0.16f, palette.Frame);
            art.Shape(Box(width / 2, Thickness / 2), palette.Deck);
            for (float stripe = -width / 2 + 0.3f; stripe < width / 2 - 0.3f; stripe += 0.9f)
                art.Shape([new(stripe, Thickness / 2), new(stripe + 0.45f, Thickness / 2), new(stripe + 0.25f, -Thickness / 2), new(stripe - 0.2f, -Thickness / 2)], palette.Stripe);
        }, SideArt.Order - 1));

        SceneObject top2 = root.AddChild("LiftTop", new Vector3(x, top - Thickness / 2 + rise, 0));
        platform.Add(new ObstacleMove { endPosTrans = top2.Transform, animationTime = LegSeconds, intervalTime = RestSeconds });

        SceneObject zone = platform.AddChild("LiftZone", new Vector3(0, Thickness / 2 + 0.9f, 0));
        zone.Add(new BoxCollider2D { Size = new Vector2(width - 0.4f, 1.6f), IsTrigger = true });
        zone.Add(new ElevatorScript { targetTransPosY = platform.Transform });
    }

    /// <summary>
    /// A field of rocks hanging in the sky between two points past the lip, which fall across the car's flight as it takes off.
    /// </summary>
    public void MeteorShower(float from, float to, int count)
    {
        SceneObject field = root.AddChild("MeteorShower", new Vector3(from, 0, 0));
        var random = new Random(level.Id);
        for (int i = 0; i < count; i++)
        {
            float x = (to - from) * i / count + (float)random.NextDouble() * 4;
            // Each rock hangs where it comes down across the flight: as high as it falls in the time the car takes to get there.
            float seconds = (from + x) / FlightSpeed;
            float height = course.LipHeight + FlightHeight + RainSpeed * seconds + RockGravity * 9.81f * seconds * seconds / 2
                + (float)random.NextDouble() * 6;
            SceneObject rock = field.AddChild("Meteor", new Vector3(x, height, 0));
            rock.Add(new CircleCollider2D { Radius = RockRadius, Material = new Material2D { Friction = 0.5f, Bounciness = 0.1f } });
            rock.Add(new Body2D { GravityScale = RockGravity });
            float[] bumps = [.. Enumerable.Range(0, 9).Select(_ => 0.85f + (float)random.NextDouble() * 0.25f)];
            rock.Add(SideArt.Renderer(new SideRect(new Vector2(-0.85f), new Vector2(0.85f)), art =>
            {
                art.Glow(new Vector2(0.12f, 0.16f), 0.8f, palette.Ember.WithAlpha(0.5f));
                art.Shape(Enumerable.Range(0, 9).Select(k => new Vector2(MathF.Cos(k * 0.698f), MathF.Sin(k * 0.698f)) * (RockRadius * bumps[k])), palette.Rock.Darker(0.15f));
                art.FlatDisc(new Vector2(-0.14f, 0.1f), 0.11f, palette.Rock.Darker(0.35f));
                art.FlatDisc(new Vector2(0.16f, -0.15f), 0.08f, palette.Rock.Darker(0.35f));
                art.FlatDisc(new Vector2(0.05f, 0.28f), 0.06f, palette.Rock.Darker(0.35f));
            }, SideArt.Order + 1));
        }

        MeteorStorm storm = field.Add(new MeteorStorm
        {
            addDirectionDir = new Vector2(-0.35f, -1),
            directionForceMultiplier = new Vector2(RainSpeed - 2, RainSpeed + 2),
            rotationForceMultiplier = new Vector2(90, 240),
            meteorSizeValues = new Vector2(1.4f, 2.8f),
            meteorMassValues = new Vector2(60, 220),
        });
        foreach (JumpTrigger lip in root.GetAllInChildren<JumpTrigger>(includeInactive: true))
            lip.OnTriggeredEvent.Add(storm.StartRain);
    }

    private static Vector2[] Box(float halfWidth, float halfHeight) =>
        [new(-halfWidth, -halfHeight), new(halfWidth, -halfHeight), new(halfWidth, halfHeight), new(-halfWidth, halfHeight)];
}
