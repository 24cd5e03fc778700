namespace Hangtime.Content;

/// <summary>What stands past the finish line for the best runs to end in: a target that bursts, a shredder, a gate of bricks.</summary>
public static class FinishTargets
{
    /// <summary>Light, so that the blast throws the pieces well clear, in kilograms.</summary>
    private const float PieceMass = 2.5f;

    /// <summary>The camera rig's angles while it watches a burst target: from behind, a little to the left.</summary>
    private static readonly Vector3 BurstView = new(-55, 60, 0);

    /// <summary>The camera's pitch over a shredding, in degrees from straight above.</summary>
    private const float ShredderWatchPitch = -50;

    /// <summary>The share per second of the way to the rollers' end that the shredded vehicle covers, alike on every axis so that it goes straight in.</summary>
    private const float ShredderPullRate = 1.5f;

    private static readonly string IgnoredZones = Layers.NameOf(Layers.IgnoreRays);

    extension(Landscape land)
    {
        /// <summary>A painted target wall of loose blocks that bursts when the vehicle, or anything it knocked loose, reaches it.</summary>
        public void TargetWall(float z, int ringColor, int columns = 6, int rows = 4)
        {
            const float Cell = 2.7f, Depth = 1.2f;
            float width = columns * Cell, height = rows * Cell;
            var target = new FinishTarget
            {
                clipsOnTrigger = Hazards.WoodClips,
                addPointsRange = (500, 1000),
            };
            SceneObject zone = land.Root.AddZone(target, new(-width / 2 - 0.5f, 0, -Depth - 1.5f), new(width / 2 + 0.5f, height + 0.5f, Depth / 2), Vector3.Forward * z);
            Color rings = Color.Hex(ringColor);
            Color Paint(Vector2 at) => (int)(at.Length() / 1.6f) % 2 == 0 ? rings : Color.White;
            var centre = new Vector2(0, height / 2);

            SceneObject whole = zone.AddChild("Whole");
            whole.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                for (int i = 0; i < columns * rows; i++)
                {
                    var cell = new Vector2((i % columns - (columns - 1) / 2f) * Cell, (i / columns + 0.5f) * Cell);
                    mesh.Box(new Vector3(cell.X, cell.Y, 0), new(Cell - 0.04f, Cell - 0.04f, Depth), Color.Hex(0xE8D9BC));
                }

                using (mesh.At(new Vector3(0, height / 2, -Depth / 2 - 0.02f)))
                    HazardProps.Bullseye(mesh, MathF.Min(width, height) / 2 - 0.2f, 1.6f, rings, Color.White);
            })));

            SceneObject pieces = zone.AddChild("Pieces");
            Quaternion view = Quaternion.FromEuler(BurstView);
            pieces.Transform.LocalRotation = view;
            Quaternion back = Quaternion.Inverse(view);
            for (int i = 0; i < columns * rows; i++)
            {
                var cell = new Vector2((i % columns - (columns - 1) / 2f) * Cell, (i / columns + 0.5f) * Cell);
                Color face = Paint(cell - centre);
                SceneObject piece = pieces.AddChild("Piece");
                (piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (back * new Vector3(cell.X, cell.Y, 0), back);
                piece.Add(Finish.Detail.Show(MeshBuilder.Build(mesh =>
                {
                    mesh.Box(Vector3.Zero, new(Cell - 0.04f, Cell - 0.04f, Depth), Color.Hex(0xE8D9BC));
                    mesh.Box(new Vector3(0, 0, -Depth / 2 - 0.01f), new(Cell - 0.06f, Cell - 0.06f, 0.02f), face);
                })));
                piece.Add(new Body { Mass = PieceMass, IsKinematic = true, Drag = 0.1f, AngularDrag = 0.3f, Interpolate = true });
                piece.Add(new BoxCollider { Size = new(Cell - 0.04f, Cell - 0.04f, Depth), IsTrigger = true });
            }

            target.wholeObject = whole;
            target.shatterParent = pieces.Transform;
        }

        /// <summary>
        /// A shredder across the runway: a vehicle that rolls into its mouth is pulled between the rollers and comes out
        /// flat, and everything that follows it in goes the same way.
        /// </summary>
        public void Shredder(float z, int color)
        {
            const float Mouth = 14, Height = 7, Depth = 10;
            SceneObject machine = land.Root.AddChild("Shredder", Vector3.Forward * z);
            machine.Add(Finish.Landmark.Show(HazardProps.ShredderHousing(Mouth, Height, Depth, Color.Hex(color))));
            machine.AddWall(new(-Mouth / 2 - 3, 0, 0), new(-Mouth / 2, Height, Depth));
            machine.AddWall(new(Mouth / 2, 0, 0), new(Mouth / 2 + 3, Height, Depth));
            machine.AddWall(new(-Mouth / 2, 0, Depth - 1), new(Mouth / 2, Height, Depth));

            foreach ((float y, float along, float turn) in new[] { (1.6f, 3.5f, 400f), (1.6f, 6.2f, -400f) })
            {
                SceneObject roller = machine.AddChild("Roller", new Vector3(0, y, along));
                roller.Add(Finish.Matt.Show(HazardProps.Roller(Mouth - 0.4f, 1.3f)));
                roller.Add(new Obstacle { moveType = Obstacle.MoveType.rotate, moveSpeed = new Vector3(turn, 0, 0) });
            }

            // The slots that carry what is shredded are posed like the pivot they hang on, and the camera takes their
            // pose: from behind and above, looking into the mouth and the open top. The zone and the end point turn back.
            SceneObject pivot = machine.AddChild("Shredder pivot");
            pivot.Transform.LocalEuler = new Vector3(ShredderWatchPitch, 0, 0);
            Quaternion level = Quaternion.Conjugate(pivot.Transform.LocalRotation);
            SceneObject end = pivot.AddChild("Shredder end", level * new Vector3(0, 0.6f, 4.9f));
            end.Transform.LocalRotation = level;
            var shredder = new FinishTarget
            {
                itsShredder = true,
                playShredderLoopClip = true,
                shredderEndPosition = end.Transform,
                shredderPosSpeed = new Vector3(ShredderPullRate),
                clipsOnTrigger = [SfxManager.ClipType.shredderHit2, SfxManager.ClipType.shredderHit3],
                addPointsRange = (800, 1500),
            };
            pivot.AddZone(shredder, new(-Mouth / 2, 0, -1), new(Mouth / 2, Height - 0.5f, 3)).Transform.LocalRotation = level;
        }

        /// <summary>A gate of bricks that hang where they are put until something touches them.</summary>
        public void BrickGate(float z, int color, int courses = 6, int across = 8)
        {
            Vector3 brick = Hazards.BrickSize;
            SceneObject gate = land.Root.AddChild("Brick gate", Vector3.Forward * z);
            Mesh[] looks = [Hazards.Bricks(Color.Hex(color)), Hazards.Bricks(Color.Hex(color).Lighter(0.2f))];
            for (int course = 0; course < courses; course++)
            {
                float offset = course % 2 == 0 ? 0 : brick.X / 2;
                for (int i = 0; i < across; i++)
                {
                    var at = new Vector3((i - (across - 1) / 2f) * brick.X + offset, course * brick.Y, 0);
                    Hazards.HangingBrick(gate, "Brick", at, looks[(i + course) % 2]).Require<FinishBrick>().ignoreLayer = IgnoredZones;
                }
            }
        }
    }
}
