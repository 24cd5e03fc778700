/*
 * Builds the object tree that a race is played on, once for each load of the race scene. Build
 * hangs the vehicles, the finish and one chunk per entry of RaceTrack.Kinds beneath a single root,
 * and hands the controllers the transforms and components they work with. Chunk turns a kind's
 * data into pictures, anchors and dust, while Finish lays out the coloured platforms with their
 * flags. Both put up their pictures through Flat, where depth, pivot and sort order are set
 * together.
 */
namespace Hangtime.Content;

/// <summary>
/// The race's world: the roster of vehicles under the race, the pool of ground kinds under the chunk controller, and
/// the finish with its platforms. The chunk controller lays copies of the kinds from left to right for every race.
/// </summary>
public static class RaceCourse
{
    /// <summary>
    /// Higher orders are drawn in front. The gaps leave room for offsets: clouds take -55, the
    /// landmark -41, flags -35 and platforms -19, and RaceScene puts its sky at -70, behind them
    /// all.
    /// </summary>
    public const int GroundOrder = -20, SceneryOrder = -40, BackdropOrder = -60, OverlayOrder = 30;

    /// <summary>The opponent drives a lane further back, smaller and behind the player.</summary>
    private static readonly Vector3 OpponentLane = new(0, 1.1f, 0);

    /// <summary>Where a chunk's clouds float: along it, above its surface and how wide, in metres.</summary>
    private static readonly (float X, float High, float Metres)[] Clouds = [(6, 6, 8), (26, 8.5f, 6)];

    /// <summary>
    /// The camera looks along +Z, so a larger Z is further off: scenery stands at 2, a backdrop at
    /// 4 and clouds at 10.
    /// </summary>
    private const float CloudDepth = 10;

    /// <summary>
    /// One platform, target and flag is made for each colour, in this order, so the length of this
    /// list sets how many the finish has.
    /// </summary>
    private static readonly Color[] PlatformColors = [Theme.Blue, Theme.Green, Theme.Gold, Theme.Orange, Theme.Red];

    /// <summary>
    /// The finish is made before the track's controller, which needs it, and hangs from the race
    /// rather than from the track, whose children are only the kinds of chunk.
    /// </summary>
    public static SceneObject Build()
    {
        var race = new SceneObject("Race");
        SceneObject opponents = race.AddChild("Opponent", OpponentLane);
        SceneObject players = race.AddChild("Player");
        foreach (RaceLook look in RaceRoster.All)
            players.AddChild(RaceVehicle.Build(look));
        // The vehicles above and these entries both come from RaceRoster.All, so each vehicle has
        // its entry and the two run in the same order.
        race.Add(new CarTypeController
        {
            defaultUnlockedCars = [CarTypeEnum.Mustang, CarTypeEnum.Jeep],
            opponentParent = opponents.Transform,
            carParams = [.. RaceRoster.All.Select(look => new CarTypeParams
            {
                editorName = look.Name,
                carType = look.Type,
                sprite = RaceVehicle.Portrait(look),
                coinsPrice = look.Price,
            })],
        });

        SceneObject track = race.AddChild("Track");
        ChunkFinish finish = Finish(race);
        track.Add(new ChunkTypeController { finishChunk = finish });
        foreach (TrackKind kind in RaceTrack.Kinds)
            track.AddChild(Chunk(kind));
        return race;
    }

    /// <summary>
    /// Makes the model chunk for one kind, its origin at the left end and at height zero. The
    /// caller attaches the returned root.
    /// </summary>
    private static SceneObject Chunk(TrackKind kind)
    {
        var root = new SceneObject(kind.Name);
        SceneObject start = root.AddChild("Start");
        // The anchors lie exactly one chunk length apart, which must equal the width of the ground
        // picture or neighbours would gap or overlap.
        SceneObject end = root.AddChild("End", new Vector3(TrackKind.Length, 0, 0));
        // The shared Elsewhere row goes last, after the kind's own rows.
        var chunk = root.Add(new ChunkType
        {
            vehicleParams = [.. kind.Rows, TrackKind.Elsewhere],
            startAnchor = start.Transform,
            endAnchor = end.Transform,
            dontUseAsFirst = kind.DontOpen,
            heightDownSpeedFactor = kind.SinkFactor,
        });

        // A pivot of (0, 1) is the picture's top left corner, so the ground starts at the Start
        // anchor and hangs down from SurfaceAbove.
        Flat(root, "Ground", TrackArt.Ground(kind), new Vector3(0, TrackArt.SurfaceAbove, 0), new Vector2(0, 1), GroundOrder);
        if (kind.Backdrop is { } backdrop)
            Flat(root, "Backdrop", backdrop, new Vector3(0, TrackArt.SurfaceAbove - 0.2f, 4), Vector2.Zero, BackdropOrder);
        foreach ((Sprite picture, float x) in kind.Scenery)
        {
            // The foot is sunk 0.3 metres below the surface, where the ground, drawn in front,
            // hides it.
            SceneObject prop = Flat(root, "Scenery", picture, new Vector3(x, TrackArt.SurfaceAbove - 0.3f, 2), new Vector2(0.5f, 0), SceneryOrder, TrackArt.SceneryPixelsPerMetre);
            // Only these props join the random set. The landmark below is left out of it, which is
            // what keeps it standing.
            chunk.randomEnableObjects.Add(prop);
        }

        // Something always stands behind the track, so that no chunk is bare.
        if (kind.Scenery.Length > 0)
            Flat(root, "Landmark", kind.Scenery[0].Picture, new Vector3(TrackKind.Length * 0.6f, TrackArt.SurfaceAbove - 0.3f, 2), new Vector2(0.5f, 0), SceneryOrder - 1, TrackArt.SceneryPixelsPerMetre);
        // A daytime sky is never bare: clouds drift far behind the track, where they pass slower than the scenery.
        if (kind.Backdrop is null)
        {
            foreach ((float x, float high, float metres) in Clouds)
                Flat(root, "Cloud", TrackArt.Cloud(metres), new Vector3(x, TrackArt.SurfaceAbove + high, CloudDepth), new Vector2(0.5f, 0), BackdropOrder + 5, TrackArt.SceneryPixelsPerMetre);
        }

        // The water is a sheet in front of the ground and six metres deep, its top a quarter of a
        // metre below height zero, so whatever sinks beneath that shows through its tint.
        if (kind.Overlay is { } water)
        {
            var cover = Plates.Paint(new Vector2(TrackArt.Px(TrackKind.Length), TrackArt.Px(6)), pen => pen.Fill(Pen.Box(0, 0, TrackArt.Px(TrackKind.Length), TrackArt.Px(6), 0), water, water.Darker(0.3f)));
            Flat(root, "Water", cover, new Vector3(0, -0.25f, 0), new Vector2(0, 1), OverlayOrder);
        }

        if (kind.Dust is { } dust)
            Dust(root, dust);
        return root;
    }

    /// <summary>
    /// Adds the dust thrown up behind a wheel. Start and end share one colour and differ in alpha,
    /// so a puff fades out without changing hue.
    /// </summary>
    private static void Dust(SceneObject chunk, Color dust)
    {
        SceneObject holder = chunk.AddChild("Dust");
        holder.Add(new ParticleEmitter
        {
            Look = ParticleLook.Soft,
            RatePerMetre = 3,
            Lifetime = (0.4f, 0.8f),
            Speed = (0.5f, 1.5f),
            Size = (0.4f, 0.9f),
            Growth = 2.5f,
            Gravity = -0.5f,
            StartColor = dust.WithAlpha(0.8f),
            EndColor = dust.WithAlpha(0),
            MaxParticles = 60,
        });
        // The factor climbs in a straight line from 0.3 to 1, so it does not fall to nothing at
        // the low end.
        holder.Add(new ChunkParticles { wheelIndex = 0, useSpeedMultiplier = true, speedMultiplierFactor = Curve.Linear((0, 0.3f), (1, 1)) });
    }

    private static ChunkFinish Finish(SceneObject race)
    {
        SceneObject root = race.AddChild("Finish");
        var ground = Plates.Paint(new Vector2(TrackArt.Px(60), TrackArt.Px(TrackArt.SurfaceAbove + TrackArt.EarthBelow)), pen =>
        {
            pen.Fill(Pen.Box(0, 0, TrackArt.Px(60), TrackArt.Px(TrackArt.SurfaceAbove + TrackArt.EarthBelow), 0), Color.Hex(0x5A6070), Color.Hex(0x2C3A80));
            for (int row = 0; row < 3; row++)
            {
                for (int col = 0; col < 4; col++)
                    pen.Fill(Pen.Box(col * 20 + (row % 2) * 10, row * 12, 10, 12, 0), Color.White);
            }
        });
        Flat(root, "Ground", ground, new Vector3(0, TrackArt.SurfaceAbove, 0), new Vector2(0, 1), GroundOrder);

        var finish = root.Add(new ChunkFinish());
        var platforms = new List<Transform>();
        var flags = new List<AnimatedObject>();
        for (int i = 0; i < PlatformColors.Length; i++)
        {
            // Anchors are 8 metres apart, from 14 to 46. For the third platform x is 30: its
            // picture and flag start at 20 and its target lies at 30.2. The last picture starts at
            // 36, well within the 60 metres of ground.
            float x = 14 + i * 8;

            // The winner brakes from ten metres short of its platform's anchor and stops about three metres on, mid-platform.
            Flat(root, $"Platform{i + 1}", TrackArt.Platform(PlatformColors[i], $"X{i + 1}", 7), new Vector3(x - 10, 0.2f, 0), new Vector2(0, 1), GroundOrder + 1, TrackArt.SceneryPixelsPerMetre);
            platforms.Add(root.AddChild($"Target{i + 1}", new Vector3(x + 0.2f, 0, 0)).Transform);
            SceneObject flag = Flat(root, $"Flag{i + 1}", TrackArt.Flag(PlatformColors[i]), new Vector3(x - 10, 0.2f, 1), new Vector2(0, 0), SceneryOrder + 5, TrackArt.SceneryPixelsPerMetre);
            // The flag starts flat, at the first value of its curve, so nothing jumps when the
            // animation begins. Its pivot is at the foot, so it grows upwards.
            flag.Transform.LocalScale = new Vector3(1, 0.01f, 1);
            // The height overshoots to 1.2 and settles at 1 on the curve's last key, 0.35, which
            // has to agree with animDuration. The width is left alone.
            flags.Add(flag.Add(new AnimatedObject { animDuration = 0.35f, useScale = true, useScaleX = false, scaleCurve = Curve.Smooth((0, 0.01f), (0.25f, 1.2f), (0.35f, 1)) }));
        }

        // The two arrays run in step: entry i of each belongs to platform i + 1.
        finish.platforms = [.. platforms];
        finish.flagAnims = [.. flags];
        return finish;
    }

    /// <summary>
    /// Puts up one picture at a place local to its parent. The pivot is the point of the picture,
    /// as a fraction of its size, that lands there. The scale must be the one the sprite was
    /// painted for, or it shows at the wrong size; the default suits ground pictures, and scenery
    /// passes its own.
    /// </summary>
    private static SceneObject Flat(
        SceneObject parent, string name, Sprite sprite, Vector3 at, Vector2 pivot, int order, float pixelsPerMetre = TrackArt.PixelsPerMetre)
    {
        SceneObject holder = parent.AddChild(name, at);
        holder.Add(new SpriteRenderer { Sprite = sprite, PixelsPerMetre = pixelsPerMetre, Pivot = pivot, SortOrder = order });
        return holder;
    }
}
