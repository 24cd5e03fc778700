namespace Hangtime.Content;

/// <summary>Things on the runway that carry the vehicle on or spare it: a pair of warp rings and an inflatable crash mat.</summary>
public static class Passages
{
    private const float RingRadius = 6.5f, RingTube = 0.55f;

    /// <summary>Metres of the gate's trigger along the track: thin, as the rings are.</summary>
    private const float GateDepth = 1.2f;

    private const float PostWidth = 0.5f;

    /// <summary>How high over the runway a crash mat's zone reaches, so that a vehicle coming down is counted in before it touches.</summary>
    private const float MatZoneHeight = 9;

    private const float MatThickness = 0.12f;

    private static readonly Color Glow = Color.Hex(0x7AF0FF), Deep = Color.Hex(0x7A4BC9), Posts = Color.Hex(0x3E4654);

    extension(Landscape land)
    {
        /// <summary>
        /// A ring over the runway at <paramref name="entryZ"/> and its twin further on, tipped up by
        /// <paramref name="exitPitchDegrees"/>: whatever flies through the first comes out of the second, its way turned
        /// as the rings are. The second leads nowhere, so a vehicle that reaches it later simply passes.
        /// </summary>
        public void WarpRings(float entryZ, float entryHeight, float exitZ, float exitHeight, float exitPitchDegrees)
        {
            Teleport entry = land.Ring(new Vector3(0, entryHeight, entryZ), 0, Glow);
            Teleport exit = land.Ring(new Vector3(0, exitHeight, exitZ), -exitPitchDegrees, Deep);
            entry.ConnectedTeleport = exit;
        }

        /// <summary>A striped cushion across the runway from <paramref name="from"/> to <paramref name="to"/>, where a landing does not count as a crash.</summary>
        public void CrashMat(float from, float to, float halfWidth, Color stripe)
        {
            land.Root.AddZone(new UndestroyTrigger(), new(-halfWidth, -1, from), new(halfWidth, MatZoneHeight, to));
            land.Root.AddChild("Crash mat").Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                const float Strip = 2;
                for (float z = from; z < to; z += Strip)
                {
                    Color color = (int)((z - from) / Strip) % 2 == 0 ? stripe : Color.White;
                    mesh.BevelBox(new(0, MatThickness / 2, z + Strip / 2), new(2 * halfWidth, MatThickness, Strip), 0.05f, color);
                }

                // A fat roll along each side, as on an inflatable.
                mesh.BothSides(() => mesh.Cylinder(new(halfWidth, 0.45f, from), new(halfWidth, 0.45f, to), 0.45f, stripe, 10));
            })));
        }

        private Teleport Ring(Vector3 at, float pitch, Color inner)
        {
            Quaternion tilt = Quaternion.FromEuler(new Vector3(pitch, 0, 0));
            float half = RingRadius + RingTube;
            var teleport = new Teleport { freezeRotation = true };
            SceneObject gate = land.Root.AddZone(teleport, new(-half, -half, -GateDepth / 2), new(half, half, GateDepth / 2), at);
            gate.Transform.LocalRotation = tilt;
            gate.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                mesh.Torus(default, RingRadius, RingTube, Glow, 28, 6);
                mesh.Torus(default, RingRadius - 0.9f, 0.22f, inner, 28, 4);
                mesh.Torus(default, RingRadius - 1.5f, 0.1f, Color.White, 28, 4);
            })));

            // The posts stand on the runway, whatever the ring's tilt.
            land.Root.AddChild("Ring posts", at with { Y = 0 }).Add(Finish.Matt.Show(MeshBuilder.Build(mesh => mesh.BothSides(() =>
            {
                mesh.Beam(new(half, 0, 0), new(half, at.Y, 0), PostWidth, Posts);
                mesh.BevelBox(new(half, 0.3f, 0), new(1.4f, 0.6f, 1.4f), 0.1f, Posts);
            }))));
            return teleport;
        }
    }
}
