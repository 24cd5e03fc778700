/*
 * Builds the obstacles that a landing vehicle runs into, by hanging scene objects with meshes,
 * bodies, colliders and trigger zones under the root of a Landscape. Each method on the landscape
 * is a separate call that places one kind of obstacle, with z as the distance along the runway.
 * What happens on contact is left to the component each obstacle is given, such as WallController
 * or SpikesTrigger; the code here only sets the starting state that component works from. The
 * private helpers build the repeated parts, and the internal members at the end share the brick
 * and the sound lists with other level pieces.
 */
namespace Hangtime.Content;

/// <summary>Things on the landing ground that break, fall in, catch or soak a vehicle.</summary>
public static class Hazards
{
    /// <summary>A loose brick, in kilograms: heavy enough to thud, light enough to fly.</summary>
    private const float BrickMass = 9;

    /// <summary>
    /// Kilograms for each shard; a block splits into eight, so a whole block comes to 48.
    /// </summary>
    private const float ShardMass = 6;
    private const float PanelMass = 25;
    /// <summary>
    /// Width across the runway, height and depth, in metres. Meshes, colliders and the spacing of
    /// courses are all derived from this, so a change here resizes every brick wall and gate
    /// together.
    /// </summary>
    private static readonly Vector3 Brick = new(1.6f, 0.8f, 0.8f);

    /// <summary>Bricks that hang still until touched keep this far off whatever they would rest on, in metres.</summary>
    private const float HangGap = 0.03f;

    private static readonly List<SfxManager.ClipType> Glass = [SfxManager.ClipType.glassBreak1, SfxManager.ClipType.glassBreak2, SfxManager.ClipType.glassBreak3];
    private static readonly List<SfxManager.ClipType> Wood = [SfxManager.ClipType.woodBreak1, SfxManager.ClipType.woodBreak2];

    extension(Landscape land)
    {
        /// <summary>A wall of loose bricks in a running bond across the runway.</summary>
        public void BrickWall(float z, int color, int courses = 5, int across = 10)
        {
            SceneObject wall = land.Root.AddChild("Brick wall", Vector3.Forward * z);
            // Three shades are built once and shared by the whole wall. The index below moves on
            // by two for each course, so course 0 starts with shades 0, 1, 2 and course 1 with 2,
            // 0, 1.
            Mesh[] bricks = [BrickMesh(Color.Hex(color)), BrickMesh(Color.Hex(color).Darker(0.12f)), BrickMesh(Color.Hex(color).Lighter(0.15f))];
            for (int course = 0; course < courses; course++)
            {
                float offset = course % 2 == 0 ? 0 : Brick.X / 2;
                for (int i = 0; i < across; i++)
                {
                    // Centres the row on the runway: ten bricks run from -7.27 to 7.27. The factor
                    // 1.01 leaves 16 millimetres between neighbours so that they do not start out
                    // pressed together. Odd courses have as many bricks as even ones and are
                    // shifted by 0.8, so they stick out on the +X side.
                    var at = new Vector3((i - (across - 1) / 2f) * Brick.X * 1.01f + offset, course * Brick.Y, 0);
                    AddLoose(wall, "Brick", bricks[(i + course * 2) % bricks.Length], at, BrickMass, asleep: true);
                }
            }
        }

        /// <summary>
        /// A wall of crates held in place until something that knocks props loose comes near. Then the whole wall goes.
        /// </summary>
        public void HeldWall(float z, int color, int courses = 4, int across = 7)
        {
            // The zone is a little wider than the wall: with seven crates it reaches 8.4 metres to
            // each side, while the bottom row ends at 7.3. It also reaches 3 metres in front and
            // behind, so it is entered before the crates are touched.
            SceneObject wall = land.Root.AddZone(new WallController(), new(-across * 1.2f, 0, -3), new(across * 1.2f, courses * 2 + 1, 3), Vector3.Forward * z);
            Mesh crate = Toys.Crate(color).Body;
            for (int course = 0; course < courses; course++)
            {
                // Odd courses have one crate fewer, and the centring below allows for it, so each
                // of their crates sits over a joint: the first of course 1 is at -5.25, midway
                // between those at -6.3 and -4.2.
                for (int i = 0; i < across - course % 2; i++)
                {
                    var at = new Vector3((i - (across - 1 - course % 2) / 2f) * 2.1f, course * 2, 0);
                    // Held crates are kinematic, so gravity and knocks do not move them until that
                    // is switched off. The centre is passed because the crate's origin is at its
                    // foot, not its middle.
                    AddLoose(wall, "Crate", crate, at, BrickMass * 1.5f, asleep: false, held: true, size: new(2), centre: Vector3.Up);
                }
            }
        }

        /// <summary>A garden shed of panels that stands until a vehicle comes through it, and then folds up around it.</summary>
        public void CollapsingRoom(float z, float x, int wallColor, int roofColor)
        {
            const float Width = 9, Depth = 8, Height = 4;
            const float Panel = 0.35f;
            var room = new RoomController();
            // The zone stands 1.5 metres out from the wall lines on every side, so a vehicle
            // enters it before it reaches a panel.
            SceneObject zone = land.Root.AddZone(room, new(-Width / 2 - 1.5f, 0, -Depth / 2 - 1.5f), new(Width / 2 + 1.5f, Height + 3, Depth / 2 + 1.5f), new Vector3(x, 0, z));
            SceneObject walls = zone.AddChild("Walls");
            room.wallParent = walls.Transform;
            Color paint = Color.Hex(wallColor);
            Color trim = Color.White;

            // Front and back come in three panels, with a door in the middle of the front.
            for (int side = -1; side <= 1; side += 2)
            {
                for (int i = -1; i <= 1; i++)
                {
                    // Side -1 is the front, nearer the start of the runway. Its middle panel is
                    // only a lintel, 1.2 metres high with its foot at 2.8, which leaves an opening
                    // below it. The middle panel at the back is full height but has no window.
                    bool door = side < 0 && i == 0;
                    Vector3 size = new(Width / 3, door ? 1.2f : Height, Panel);
                    var at = new Vector3(i * Width / 3, door ? Height - 1.2f : 0, side * Depth / 2);
                    AddPanel(walls, at, size, door ? paint.Darker(0.1f) : paint, trim, window: !door && i != 0);
                }

                // Each side wall is two panels. Taking the panel thickness off the length makes
                // them run from 0.175 to 3.825 metres from the middle, which ends just at the
                // inner face of the front or back wall instead of cutting into it.
                for (int i = -1; i <= 1; i += 2)
                    AddPanel(walls, new Vector3(side * Width / 2, 0, i * Depth / 4), new(Panel, Height, Depth / 2 - Panel), paint.Darker(0.08f), trim, window: false);
            }

            // The roof is flat and rests on the walls without touching them, so nothing starts out pressed together.
            Color roof = Color.Hex(roofColor);
            // Two halves, each 2 centimetres short of half the depth, which keeps them apart along
            // the middle.
            for (int i = -1; i <= 1; i += 2)
                AddPanel(walls, new Vector3(0, Height + 0.01f, i * Depth / 4), new(Width + 0.8f, 0.4f, Depth / 2 - 0.02f), roof, roof.Darker(0.2f), window: false);

            SceneObject dust = zone.AddChild(Bursts.Layered("Dust", Bursts.Cloud(26, 2.2f, Color.Hex(0xeadfc9)), Bursts.Debris(30, 9, paint, roof)));
            dust.Transform.LocalPosition = Vector3.Up * 1.5f;
            // Inactive from the start, so that the burst does not play while the shed still
            // stands; the room gets it through enableObjects.
            dust.Active = false;
            room.enableObjects = [dust];
        }

        /// <summary>Blocks of ice or glass that burst into shards, each setting off the others.</summary>
        public void ShatterBlocks(float z, int color, int count = 3, float spacing = 5.5f, float size = 3)
        {
            var blocks = new List<LevelShatterObstacle>();
            for (int i = 0; i < count; i++)
            {
                // Odd blocks stand 2 metres further on and are a shade lighter. Three blocks at
                // the default spacing come out at x = -5.5, 0 and 5.5.
                var at = new Vector3((i - (count - 1) / 2f) * spacing, 0, z + (i % 2) * 2);
                blocks.Add(ShatterBlock(land.Root, at, Color.Hex(color).Lighter(0.1f * (i % 2)), size));
            }

            // A second pass, because a block can only list the others once all of them exist. A
            // block leaves itself out, and a single block gets an empty list.
            foreach (LevelShatterObstacle block in blocks)
                block.relatedShatterObjects = [.. blocks.Where(other => other != block)];
        }

        /// <summary>A mat of steel spikes that catches whatever lands on it.</summary>
        public void SpikeMat(float z, float x, float width = 9, float length = 9)
        {
            var spikes = new SpikesTrigger { clipsOnTrigger = [SfxManager.ClipType.spikesHit] };
            SceneObject mat = land.Root.AddZone(spikes, new(-width / 2, 0, -length / 2), new(width / 2, 1.6f, length / 2), new Vector3(x, 0, z));
            mat.AddChild("Spikes").Add(Finish.Detail.Show(HazardProps.SpikeMat(width, length)));
        }

        /// <summary>A spinning gold star worth a batch of hit points to the first vehicle through it.</summary>
        public void BonusStar(float z, float x)
        {
            // The trigger sphere is centred on the star, so it spans from 0.2 to 4.2 metres above
            // zero height.
            const float Height = 2.2f, Reach = 2;
            SceneObject star = land.Root.AddChild("Bonus star", new Vector3(x, Height, z));
            star.Layer = Layers.IgnoreRays;
            star.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
            star.Add(new PointsAddScript());
            SceneObject sparkle = Bursts.Layered("Star sparkle", Bursts.Sparks(40), Bursts.Confetti(30));
            sparkle.Require<ParticleEmitter>().DestroyWhenDone = true;
            star.Add(new ShowParticleOnTrigger { particlePrefab = sparkle, interval = 2 });
            // The mesh turns on a child of its own, so the trigger and scripts on the star itself
            // stay still.
            SceneObject spinner = star.AddChild("Spinner");
            spinner.Add(Finish.Glow.Show(HazardProps.Star(1.3f, Color.Hex(0xFFC531))));
            spinner.Add(new Obstacle { moveType = Obstacle.MoveType.rotate, moveSpeed = new Vector3(0, 120, 0) });
        }

        /// <summary>A ball on a chain that swings across the runway from a gantry.</summary>
        public void WreckingBall(float z, int color)
        {
            // The ball hangs with its centre at 16 - 13.5 = 2.5 metres, so at its lowest it clears
            // zero height by 0.3. Hanging 30 degrees out it reaches 6.75 + 2.2 = 8.95 metres
            // sideways, well inside the posts at 13. Check both sums when changing any of these.
            const float Height = 16, Chain = 13.5f, Ball = 2.2f, Span = 13;
            SceneObject gantry = land.Root.AddChild("Wrecking ball", Vector3.Forward * z);
            gantry.Add(Finish.Landmark.Show(HazardProps.Gantry(Span, Height, Color.Hex(color))));
            gantry.AddWall(new(-Span - 0.6f, 0, -0.6f), new(-Span + 0.6f, Height, 0.6f));
            gantry.AddWall(new(Span - 0.6f, 0, -0.6f), new(Span + 0.6f, Height, 0.6f));
            SceneObject pivot = gantry.AddChild("Pivot", Vector3.Up * Height);
            pivot.Add(new Obstacle { moveType = Obstacle.MoveType.swing, swingAngle = 30 });
            // The ball is a child of the pivot at the top of the gantry, so turning the pivot
            // carries it along an arc. Its body is kinematic, so a collision does not push it off
            // that path.
            SceneObject ball = pivot.AddChild("Ball", Vector3.Down * Chain);
            ball.Add(Finish.Matt.Show(HazardProps.WreckingBall(Ball, Chain)));
            ball.Add(new Body { IsKinematic = true, UseGravity = false, Mass = 2000 });
            ball.Add(new SphereCollider { Radius = Ball });
        }

        /// <summary>Haze that closes in once the vehicle passes, as a snow squall would.</summary>
        public void Squall(float z, float hazeStart, float hazeEnd)
        {
            var fog = new TriggerFog { fogAnimStartEnd = new Vector2(hazeStart, hazeEnd), fogAnimSpeed = 0.8f };
            land.Root.AddZone(fog, new(-Terrain.CorridorHalfWidth, -20, 0), new(Terrain.CorridorHalfWidth, Zones.Ceiling, 10), Vector3.Forward * z);
        }

        /// <summary>Ripples on every stretch of water across the runway, and foam that shows once something goes in.</summary>
        public void RipplingWater()
        {
            const float Side = Terrain.CorridorHalfWidth;
            // Lava runways get neither ripples nor foam.
            if (land.Level.Runway.IsLava)
                return;
            foreach ((float from, float to) in land.Level.Runway.Channels)
            {
                // Lifted 5 centimetres above the water, with the foam as much again above that,
                // because sheets at the same height would flicker through each other. The sheet is
                // centred on the channel: one from 100 to 140 gets its surface at 120.
                SceneObject surface = land.Root.AddChild("Ripples", new Vector3(0, Terrain.WaterLevel + 0.05f, (from + to) / 2));
                surface.Layer = Layers.IgnoreRays;
                var ripples = new MeshRenderer { Mesh = HazardProps.WaterSheet(2 * Side, to - from, 6), Material = HazardProps.Ripples, CastShadows = false };
                surface.Add(ripples);
                surface.Add(new WaterUVAnim { renderers = [ripples], speed = new Vector2(0.02f, 0.09f), useCurve = true, useCurveForX = true });

                SceneObject foam = surface.AddChild("Foam", Vector3.Up * 0.05f);
                // Hidden at first; the zone below is given this same renderer through its watcher.
                var overlay = new MeshRenderer { Mesh = HazardProps.WaterSheet(2 * Side, to - from, 3), Material = HazardProps.Foam, CastShadows = false, Enabled = false };
                foam.Add(overlay);
                foam.Add(new WaterFoamAnim { speed = 0.25f, useOffsetXAnim = true, offsetXCurve = Curve.Smooth((0, 0), (0.5f, 0.08f), (1, 0)) });
                var watch = new WaterLayerOnCamera { spriteRenderer = overlay };
                // Placed by runway distances directly, not relative to the surface object. Its top
                // is the water level, so passing over the channel above the water does not enter
                // it.
                land.Root.AddZone(watch, new(-Side, -20, from), new(Side, Terrain.WaterLevel, to));
            }
        }
    }

    private static LevelShatterObstacle ShatterBlock(SceneObject parent, Vector3 at, Color color, float size)
    {
        const int Split = 2;
        var obstacle = new LevelShatterObstacle { clipsOnTrigger = Glass, clipsSoundRandom = new(0.6f, 0.8f) };
        SceneObject block = parent.AddZone(obstacle, new(-size / 2 - 0.3f, 0, -size / 2 - 0.3f), new(size / 2 + 0.3f, size + 0.3f, size / 2 + 0.3f), at);
        SceneObject whole = block.AddChild("Whole");
        whole.Add(HazardProps.Crystal.Show(HazardProps.IceBlock(size, color)));
        SceneObject shards = block.AddChild("Shards");
        float piece = size / Split;
        for (int i = 0; i < Split * Split * Split; i++)
        {
            // Counts through the cells along X, then Y, then Z: i = 5 gives (1, 0, 1). With a size
            // of 3 and pieces of 1.5, that shard's centre is at (0.75, 0.75, 0.75), measured from
            // the middle of the block's foot.
            var cell = new Vector3(i % Split, i / Split % Split, i / (Split * Split));
            Vector3 centre = new Vector3(-size / 2, 0, -size / 2) + (cell + new Vector3(0.5f)) * piece;
            SceneObject shard = shards.AddChild("Shard", centre);
            shard.Add(HazardProps.Crystal.Show(HazardProps.Shard(piece, color.Lighter(0.08f * (i % 3)), i)));
            shard.Add(new Body { Mass = ShardMass, IsKinematic = true, Drag = 0.1f, AngularDrag = 0.3f });
            // Slightly smaller than the cell, so neighbouring shards do not overlap. As a trigger
            // on a kinematic body, a shard neither falls nor blocks anything in this starting
            // state.
            shard.Add(new BoxCollider { Size = new Vector3(piece * 0.92f), IsTrigger = true });
        }

        obstacle.wholeObject = whole;
        obstacle.shatterParent = shards;
        return obstacle;
    }

    private static SceneObject AddPanel(SceneObject walls, Vector3 foot, Vector3 size, Color paint, Color trim, bool window)
    {
        // Callers give the middle of the panel's bottom edge, while the object sits at its centre:
        // the lintel's foot at 2.8 puts it at 3.4.
        SceneObject panel = walls.AddChild("Panel", foot + Vector3.Up * size.Y / 2);
        panel.Add(Finish.Matt.Show(HazardProps.Panel(size, paint, trim, window)));
        panel.Add(new Body { Mass = PanelMass, IsKinematic = true, Drag = 0.1f, AngularDrag = 0.4f });
        panel.Add(new BoxCollider { Size = size });
        return panel;
    }

    private static void AddLoose(
        SceneObject parent, string name, Mesh mesh, Vector3 foot, float mass, bool asleep, bool held = false, Vector3? size = null, Vector3? centre = null)
    {
        Vector3 extent = size ?? Brick;
        // Without a centre the mesh is taken to be built around its middle, so the object is
        // raised by half its height. With one, the origin stays at the foot and the collider is
        // shifted instead; mixing the two would sink or lift the piece.
        SceneObject piece = parent.AddChild(name, foot + (centre is null ? Vector3.Up * extent.Y / 2 : Vector3.Zero));
        piece.Add(Finish.Detail.Show(mesh));
        // Asleep and held differ: a sleeping body is still dynamic and wakes when struck, while a
        // held one is kinematic and stays put until released.
        piece.Add(new Body { Mass = mass, Drag = 0.15f, AngularDrag = 0.4f, Interpolate = true, StartAsleep = asleep, IsKinematic = held });
        piece.Add(new BoxCollider { Center = centre ?? Vector3.Zero, Size = extent });
    }

    /// <summary>
    /// Builds a new mesh on each call, so make one for each colour and share it between bricks.
    /// </summary>
    private static Mesh BrickMesh(Color color) => MeshBuilder.Build(mesh => mesh.BevelBox(Vector3.Zero, Brick, 0.06f, color));

    /// <summary>A brick that hangs where it is put until touched by anything but another brick.</summary>
    internal static SceneObject HangingBrick(SceneObject parent, string name, Vector3 foot, Mesh mesh)
    {
        // The gap raises the brick, and the collider below is smaller by the same amount. It spans
        // 0.045 to 0.815 metres above the foot, and the next course starts at 0.845, so stacked
        // triggers do not touch each other.
        SceneObject brick = parent.AddChild(name, foot + Vector3.Up * (Brick.Y / 2 + HangGap));
        brick.Layer = FinishBrick.BrickLayerValue;
        brick.Add(Finish.Detail.Show(mesh));
        brick.Add(new Body { Mass = BrickMass, IsKinematic = true, Drag = 0.15f, AngularDrag = 0.4f });
        brick.Add(new BoxCollider { Size = Brick - new Vector3(HangGap), IsTrigger = true });
        brick.Add(new FinishBrick());
        // Returned so that the caller can finish setting up the FinishBrick on it, such as its
        // ignoreLayer.
        return brick;
    }

    internal static Vector3 BrickSize => Brick;

    internal static Mesh Bricks(Color color) => BrickMesh(color);

    /// <summary>
    /// Hands out the shared list itself, not a copy, so a caller must not add to it or clear it.
    /// </summary>
    internal static List<SfxManager.ClipType> WoodClips => Wood;

    internal static List<SfxManager.ClipType> GlassClips => Glass;
}
