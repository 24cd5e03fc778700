namespace Hangtime.Content;

/// <summary>
/// What a 3D bonus level is made of: trails of big spinning coins, each worth a hundred more than the last one taken,
/// and the caterpillar lying where flights come down, whose segments multiply the coins by more the further they lie.
/// </summary>
public static class BonusCourse
{
    private const float CoinRadius = 1.2f, CoinThickness = 0.3f;

    /// <summary>Wider than the coin, so that a coin is taken by whatever passes close enough to look like a touch.</summary>
    private const float CoinReach = 2.6f;

    private const float CoinSpacing = 15, DiveDepth = 5;

    /// <summary>
    /// Coins that a flight without upgrades, held all the way, meets: the bonus level is open from the first launch, and
    /// a richer first flight would buy the first level's upgrades before it has been played.
    /// </summary>
    private const int FirstFlightCoins = 1;

    /// <summary>Metres at least that the upgraded trail lies above that flight, so that the flight passes under it.</summary>
    private const float HighTrailLeast = 7;

    /// <summary>Metres the upgraded trail starts above the first for every metre down the track, and its height over the caterpillar's head.</summary>
    private const float HighTrailLift = 0.14f, HighTrailEnd = 16;

    private const float TailRadius = 2.4f, HeadRadius = 5.4f;

    /// <summary>Neighbouring segments sink this share of their radii into one another.</summary>
    private const float SegmentOverlap = 0.82f;

    /// <summary>Seconds for one hump to pass a segment, and humps along the body at once.</summary>
    private const float CrawlSeconds = 2.4f, CrawlWaves = 1.5f;

    /// <summary>How far a hump lifts a segment, draws it forward and sways it, in shares of its radius.</summary>
    private const float CrawlLift = 0.3f, CrawlDraw = 0.12f, CrawlSway = 0.08f;

    private static readonly Color Gold = Color.Hex(0xFFC83A), Rim = Color.Hex(0xE89A16), Face = Color.Hex(0xFFE27A);

    // Green for the tail, and warmer towards the head, where the multiplier is highest.
    private static readonly Color[] SegmentColors =
        [Color.Hex(0x6BCB3A), Color.Hex(0x2FB6C8), Color.Hex(0x7A5CE0), Color.Hex(0xF08A24), Color.Hex(0xE8403A)];

    private static readonly Material CoinLook = new() { Name = "Bonus coin", Gloss = 0.55f, Emission = Color.Hex(0x3A2A00) };

    // A taken coin shines by itself while it swells and fades.
    private static readonly Material TakenLook = new() { Name = "Taken coin", Unlit = true, Blend = BlendMode.Alpha, Color = Face };

    private static Mesh CoinMesh => field ??= MeshBuilder.Build(mesh =>
    {
        var half = new Vector3(0, 0, CoinThickness / 2);
        mesh.Cylinder(-half, half, CoinRadius, Rim, sides: 20);
        mesh.Cylinder(-half * 1.2f, half * 1.2f, CoinRadius * 0.72f, Gold, sides: 20);
        mesh.Box(new Vector3(0, 0, 0), new Vector3(0.36f, CoinRadius * 0.9f, CoinThickness * 1.5f), Face);
    });

    /// <summary>
    /// Lays a bonus level's coins and its caterpillar. The coins follow a flight without upgrades, held all the way:
    /// a short line on it first, then an arc under it that a dive reaches. The
    /// caterpillar's tail lies where such a flight comes down, so that a longer one lands on a richer segment, and a
    /// sparser trail above the first leads the flights that upgrades carry higher on to the caterpillar's head.
    /// </summary>
    /// <param name="flight">The world height of that flight at metres down the track.</param>
    /// <param name="coinsFrom">Metres down the track of the first coin, and of the last.</param>
    /// <param name="dive">Whether the flight can be steered down into the arc; a limp, struck figure cannot, and only falls through it.</param>
    public static void Lay(Landscape land, Func<float, float> flight, float coinsFrom, float coinsTo, float caterpillarTail, IReadOnlyList<int> segments, bool dive = true)
    {
        SceneObject coins = land.Root.AddChild("Coins");
        Vector3 toLocal = -land.Root.Transform.Position;
        Vector3 On(float z, float below = 0) => toLocal + new Vector3(0, flight(z) - below, z);
        float span = coinsTo - coinsFrom;
        int Count(float share, float spacing, int least, int most) => Math.Clamp(Maths.RoundToInt(span * share / spacing), least, most);
        CoinLine(coins, On(coinsFrom), On(coinsFrom + span * 0.2f), FirstFlightCoins);
        if (dive)
            CoinArc(coins, On(coinsFrom + span * 0.62f, DiveDepth), On(coinsFrom + span * 0.86f, DiveDepth), -DiveDepth, Count(0.24f, 9, 2, 5));

        // Upgrades carry a flight higher and further: a sparser trail leaves the first and leads, over the
        // caterpillar, to the air above its head, where such flights come down.
        Vector3 tail = new(0, 0, toLocal.Z + caterpillarTail);
        float head = caterpillarTail + CaterpillarLength(segments.Count);
        Vector3 aboveHead = new(0, HighTrailEnd, tail.Z + CaterpillarLength(segments.Count));
        float high = coinsFrom + span * 0.3f;
        Vector3 highFrom = On(high, -MathF.Max(HighTrailLift * span * 0.3f, HighTrailLeast));
        int highCount = Math.Clamp(Maths.RoundToInt((head - high) / (2 * CoinSpacing)), 2, 10);
        for (int i = 0; i < highCount; i++)
        {
            // A straight trail would cut through a flight that rises before it falls, as a hop off the lip does.
            Vector3 at = Vector3.Lerp(highFrom, aboveHead, i / (highCount - 1f));
            Coin(coins, at with { Y = MathF.Max(at.Y, On(at.Z - toLocal.Z).Y + HighTrailLeast) });
        }

        Caterpillar(land.Root, tail, segments);
    }

    /// <summary>A coin, upright and facing down the track, its middle at <paramref name="at"/>.</summary>
    public static BonusLevelCoin Coin(SceneObject parent, Vector3 at)
    {
        SceneObject coin = parent.AddChild("Bonus coin", at);
        coin.Add(new SphereCollider { Radius = CoinReach, IsTrigger = true });
        MeshRenderer look = coin.Add(Finish.Matt.Show(CoinMesh));
        look.Material = CoinLook;
        look.CastShadows = false;
        return coin.Add(new BonusLevelCoin { getCoinMaterial = TakenLook, coinRenderer = look });
    }

    /// <summary>Coins evenly along a line, both ends included.</summary>
    public static void CoinLine(SceneObject parent, Vector3 from, Vector3 to, int count)
    {
        for (int i = 0; i < count; i++)
            Coin(parent, Vector3.Lerp(from, to, count == 1 ? 0 : i / (count - 1f)));
    }

    /// <summary>Coins round an arc that rises from <paramref name="from"/> to a crest <paramref name="rise"/> metres up and comes down to <paramref name="to"/>.</summary>
    public static void CoinArc(SceneObject parent, Vector3 from, Vector3 to, float rise, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? 0.5f : i / (count - 1f);
            Coin(parent, Vector3.Lerp(from, to, t) + Vector3.Up * (4 * rise * t * (1 - t)));
        }
    }

    /// <summary>
    /// The caterpillar, lying along the track with its tail at <paramref name="tail"/> and its head furthest down the
    /// track. Each segment pays its multiplier to the run that touches it last; touching any of it ends the run.
    /// </summary>
    /// <param name="multipliers">From the tail to the head.</param>
    public static BonusCaterpillarController Caterpillar(SceneObject parent, Vector3 tail, IReadOnlyList<int> multipliers)
    {
        SceneObject body = parent.AddChild("Bonus caterpillar", tail);
        int highest = multipliers.Max();
        float along = 0, widest = 0;
        var crawl = new AnimationTrack[multipliers.Count];
        for (int i = 0; i < multipliers.Count; i++)
        {
            // From a thin tail that a low flight clears to a fat body near the head; each segment sways a little
            // left or right, as a crawling body lies.
            float radius = SegmentRadius(i, multipliers.Count);
            if (i > 0)
                along += SegmentOverlap * (radius + SegmentRadius(i - 1, multipliers.Count));
            widest = MathF.Max(widest, radius);
            var at = new Vector3(0.25f * radius * MathF.Sin(i * 0.9f), radius * 0.85f, along);
            bool isHead = i == multipliers.Count - 1;
            string name = isHead ? "Head" : $"Segment {i + 1} x{multipliers[i]}";
            Segment(body, name, at, radius, multipliers[i], ColorFor(multipliers[i], highest), isHead);
            crawl[i] = Crawl(name, at, radius, i / (float)multipliers.Count);
        }

        body.Add(new Animator { Clips = [new AnimationClip(BonusCaterpillarController.CrawlClip, CrawlSeconds, crawl) { Loop = true }] });

        // The whole body is one zone, so that the run ends on the first touch, wherever it is.
        var zone = new BoxCollider
        {
            Center = new Vector3(0, widest, along / 2),
            Size = new Vector3(2 * widest + 6, 2 * widest + 2, along + 2 * widest + 2),
            IsTrigger = true,
        };
        body.Add(zone);
        return body.Add(new BonusCaterpillarController { coll = zone });
    }

    /// <summary>
    /// A segment's share of the crawl: a hump runs up the body from the tail to the head, lifting each segment in turn
    /// and drawing it towards the one in front, with a little sway.
    /// </summary>
    /// <param name="share">How far along the body the segment lies, from 0 at the tail: the hump reaches it that much later.</param>
    private static AnimationTrack Crawl(string name, Vector3 at, float radius, float share)
    {
        const int Keys = 8;
        var keys = new (float, Vector3)[Keys + 1];
        for (int key = 0; key <= Keys; key++)
        {
            float turn = 2 * MathF.PI * (key / (float)Keys - CrawlWaves * share);
            keys[key] = (CrawlSeconds * key / Keys, at + new Vector3(
                CrawlSway * radius * MathF.Sin(turn + 1), CrawlLift * radius * MathF.Max(0, MathF.Sin(turn)), CrawlDraw * radius * MathF.Cos(turn)));
        }

        return new AnimationTrack(name) { Position = VectorCurve.Smooth(keys) };
    }

    /// <summary>From the middle of the tail to the middle of the head.</summary>
    private static float CaterpillarLength(int segments) =>
        Enumerable.Range(1, Math.Max(0, segments - 1)).Sum(i => SegmentOverlap * (SegmentRadius(i, segments) + SegmentRadius(i - 1, segments)));

    private static float SegmentRadius(int index, int count) =>
        Maths.Lerp(TailRadius, HeadRadius, count == 1 ? 1 : index / (count - 1f)) * (index == count - 1 ? 1.15f : 1);

    private static Color ColorFor(int multiplier, int highest) =>
        SegmentColors[Math.Clamp((multiplier - 1) * SegmentColors.Length / Math.Max(1, highest), 0, SegmentColors.Length - 1)];

    private static void Segment(SceneObject body, string name, Vector3 at, float radius, int multiplier, Color color, bool isHead)
    {
        SceneObject segment = body.AddChild(name, at);
        segment.Add(new SphereCollider { Radius = radius });
        segment.Add(new BonusCaterpillarTrigger { multiplier = multiplier });
        segment.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            mesh.Sphere(Vector3.Zero, radius, color, sides: 14);

            // A pale band round the middle, and as many spots along the back as the segment multiplies.
            mesh.Torus(Vector3.Zero, radius * 0.98f, 0.35f, color.Lighter(0.45f), sides: 18);
            for (int spot = 0; spot < Math.Min(multiplier, 6); spot++)
            {
                float across = (spot - (Math.Min(multiplier, 6) - 1) / 2f) * radius * 0.24f;
                mesh.Sphere(new Vector3(across, radius * 0.96f, 0), radius * 0.1f, Color.White, sides: 6);
            }

            if (!isHead)
                return;
            foreach (float side in new[] { -1f, 1f })
            {
                mesh.Sphere(new Vector3(side * radius * 0.33f, radius * 0.45f, radius * 0.78f), radius * 0.21f, Color.White, sides: 10);
                mesh.Sphere(new Vector3(side * radius * 0.34f, radius * 0.47f, radius * 0.95f), radius * 0.1f, Color.Hex(0x1A1A24), sides: 8);
                mesh.Cylinder(new Vector3(side * 1.2f, radius * 0.8f, 0), new Vector3(side * 2.6f, radius * 1.75f, 1), 0.18f, Color.Hex(0x2A2A30), sides: 5);
                mesh.Sphere(new Vector3(side * 2.6f, radius * 1.75f, 1), 0.55f, Color.Hex(0xFFD21F), sides: 8);
            }

            mesh.Box(new Vector3(0, -radius * 0.1f, radius * 0.98f), new Vector3(2.4f, 0.35f, 0.3f), Color.Hex(0x8A1A1A));
        })));
    }
}
