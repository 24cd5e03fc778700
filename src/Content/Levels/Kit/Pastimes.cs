namespace Hangtime.Content;

/// <summary>Slow movement far from the line: wind pumps turning each at its own pace, and a boat that sails past.</summary>
public static class Pastimes
{
    private const string Spin = "Take001";

    /// <summary>Seconds a wheel takes to turn once at the clip's own speed, and the range its wind drives it at.</summary>
    private const float TurnSeconds = 5, Calm = 0.45f, Gusty = 1.6f;

    private static readonly Vector3 Hub = new(0, 16.5f, -1);

    private static readonly Prop Tower = new(Finish.Matt, mesh => mesh.Add(DesertProps.WindPump.Body));

    private static readonly Lazy<Mesh> Wheel = new(() => MeshBuilder.Build(mesh =>
    {
        const int blades = 10;
        for (int blade = 0; blade < blades; blade++)
        {
            using (mesh.At(default, new(0, 0, blade * 360f / blades)))
                mesh.Sheet([new(0, 0.5f, 0), new(-0.9f, 4.6f, -0.3f), new(0.9f, 4.6f, 0.3f)], Color.White);
        }

        mesh.Cylinder(new(0, 0, 0.3f), new(0, 0, -0.4f), 0.5f, Color.Hex(0x7A5234), 8);
        mesh.Box(new(0, 0, -2.6f), new(0.12f, 2.2f, 3.2f), Color.Hex(0xD9584A));
    }));

    extension(Landscape land)
    {
        /// <summary>A wind pump at (<paramref name="x"/>, <paramref name="z"/>) whose wheel turns in a wind of its own.</summary>
        public void TurningWindPump(float x, float z, float heading = 0)
        {
            land.Place(Tower, x, z, heading);
            Spot spot = land.Terrain.At(x, z);
            SceneObject pump = land.Root.AddChild("Wind pump", new Vector3(x, spot.Height - spot.Slope * Tower.Radius / 3, z));
            pump.Transform.LocalEuler = new Vector3(0, heading, 0);
            pump.AddChild("Wheel", Hub).Add(Finish.Matt.Show(Wheel.Value));
            var turn = new AnimationClip(Spin, TurnSeconds, new AnimationTrack("Wheel")
            {
                Euler = VectorCurve.Linear((0, Vector3.Zero), (TurnSeconds / 2, new Vector3(0, 0, -180)), (TurnSeconds, new Vector3(0, 0, -360))),
            })
            { Loop = true };
            pump.Add(new Animator { Clips = [turn], AutoPlay = Spin });
            pump.Add(new SimpleAnimationPlayer { animName = Spin, enableRandomSpeed = true, randSpeed = [Calm, Gusty], randomNormalizeTime = true });
        }

        /// <summary>
        /// A boat on the water <paramref name="x"/> metres aside that sails from <paramref name="from"/> to
        /// <paramref name="to"/> along the line over <paramref name="seconds"/>, from the moment the level is there.
        /// </summary>
        public void SailingBoat(float x, float from, float to, float seconds, int look = 0)
        {
            Prop boat = CoastProps.Sailboats[look % CoastProps.Sailboats.Length];
            Vector3 start = new(x, Terrain.WaterLevel, from), end = new(x, Terrain.WaterLevel, to);
            SceneObject sailing = land.Root.AddChild("Sailing boat", start);
            sailing.Transform.LocalEuler = new Vector3(0, to > from ? 0 : 180, 0);
            sailing.Add(boat.Finish.Show(boat.Body));
            sailing.Add(new LocalPositionAnimation
            {
                startOnEnable = true,
                startPos = start,
                endPos = end,
                duration = seconds,
                curve = Curve.Smooth((0, 0), (1, 1)),
            });
        }
    }
}
