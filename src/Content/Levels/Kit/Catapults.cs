namespace Hangtime.Content;

/// <summary>A giant catapult on the ramp's deck, whose band takes the vehicle from behind and fires it down the ramp.</summary>
public static class Catapults
{
    private const string Handle = "Handle", LeftStrap = "Left strap", RightStrap = "Right strap";

    /// <summary>Metres either side of the centre line, and up, of the fork's tips, and how far ahead of the vehicle's middle.</summary>
    private const float ForkX = 4.2f, ForkY = 2.1f, ForkZ = -0.6f;

    /// <summary>Where the pouch rests, behind a vehicle standing at the start, and how far back full stretch takes it.</summary>
    private static readonly Vector3 Rest = new(0, 0.85f, -2.7f);

    private const float Stretch = 3.8f;

    extension(Landscape land)
    {
        public void Slingshot(int color, bool aiming = true)
        {
            Color paint = Color.Hex(color);
            SceneObject sling = land.Root.AddChild("Slingshot", -land.Level.Ramp.GroundBelowLip);
            sling.Add(Finish.Landmark.Show(MeshBuilder.Build(mesh => mesh.BothSides(() => mesh
                .Beam(new(ForkX + 0.6f, -0.5f, ForkZ), new(ForkX + 0.6f, ForkY - 0.6f, ForkZ), 0.5f, paint.Darker(0.2f))
                .Beam(new(ForkX + 0.6f, ForkY - 0.6f, ForkZ), new(ForkX, ForkY + 0.4f, ForkZ), 0.4f, paint)
                .Sphere(new(ForkX, ForkY + 0.45f, ForkZ), 0.34f, Color.White)))));
            sling.AddWall(new(ForkX + 0.2f, 0, ForkZ - 0.4f), new(ForkX + 1, ForkY, ForkZ + 0.4f));
            sling.AddWall(new(-ForkX - 1, 0, ForkZ - 0.4f), new(-ForkX - 0.2f, ForkY, ForkZ + 0.4f));

            SceneObject pouch = sling.AddChild(Handle, Rest);
            pouch.Add(Finish.Detail.Show(MeshBuilder.Build(mesh => mesh.BevelBox(default, new(2.4f, 0.6f, 0.3f), 0.1f, CarColors.Rubber))));
            foreach ((string name, float side) in new[] { (LeftStrap, -1f), (RightStrap, 1f) })
            {
                SceneObject strap = sling.AddChild(name, new Vector3(side * ForkX, ForkY, ForkZ));
                strap.Add(Finish.Detail.Show(MeshBuilder.Build(mesh => mesh.Box(new(0, 0, -0.5f), new(0.22f, 0.22f, 1), Color.Hex(0xD8412E)))));
                (strap.Transform.LocalEuler, strap.Transform.LocalScale) = StrapPose(side, Rest);
            }

            sling.Add(new Animator { Clips = [Pull, .. ((string[])["25", "50", "75", "100"]).Select(Release)] });
            SceneObject pivot = sling.AddChild("Aim");
            sling.Add(new RampSlingshotController
            {
                enableAiming = aiming,
                aimingParent = pivot.Transform,
                slingshotHandleTrans = pouch.Transform,
                deltaMove = Stretch,
            });
        }
    }

    private static Vector3 Back(float stretch) => Rest - new Vector3(0, 0, Stretch * stretch);

    /// <summary>The pouch drawn back over the clip's length of one, with both straps following it.</summary>
    private static AnimationClip Pull { get; } = Clip("Pull", [0, 0.5f, 1], Back);

    /// <summary>Snaps forward past the rest, then settles. Every power plays the same snap; only full power ever fires.</summary>
    private static AnimationClip Release(string power) =>
        Clip("Release" + power, [0, 0.12f, 0.3f, 0.6f], time => time switch
        {
            0 => Back(1),
            0.12f => Rest + new Vector3(0, 0.1f, 0.5f),
            0.3f => Rest + new Vector3(0, 0, -0.6f),
            _ => Rest,
        });

    private static AnimationClip Clip(string name, float[] times, Func<float, Vector3> pouchAt)
    {
        (float, Vector3)[] pouch = [.. times.Select(time => (time, pouchAt(time)))];
        AnimationTrack Strap(string target, float side) => new(target)
        {
            Euler = VectorCurve.Linear([.. pouch.Select(key => (key.Item1, StrapPose(side, key.Item2).Euler))]),
            Scale = VectorCurve.Linear([.. pouch.Select(key => (key.Item1, StrapPose(side, key.Item2).Scale))]),
        };
        return new AnimationClip(name, times[^1], new AnimationTrack(Handle) { Position = VectorCurve.Linear(pouch) }, Strap(LeftStrap, -1), Strap(RightStrap, 1));
    }

    /// <summary>A strap of unit length along -Z, turned and stretched from its fork to the pouch's end on its side.</summary>
    private static (Vector3 Euler, Vector3 Scale) StrapPose(float side, Vector3 pouch)
    {
        Vector3 span = pouch + new Vector3(side * 1.1f, 0, 0) - new Vector3(side * ForkX, ForkY, ForkZ);
        float yaw = MathF.Atan2(-span.X, -span.Z) * Maths.RadToDeg;
        float pitch = MathF.Atan2(span.Y, new Vector2(span.X, span.Z).Length()) * Maths.RadToDeg;
        return (new Vector3(pitch, yaw, 0), new Vector3(1, 1, span.Length()));
    }
}
