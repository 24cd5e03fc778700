namespace Hangtime.Content;

/// <summary>
/// What knocks a struck hero off its plinth: a boxing glove on a piston, a giant mallet and a wrecking ball, each driven
/// from behind along the deck. A level takes the one at its own place in the list.
/// </summary>
public static class StrikingObjects
{
    /// <summary>At the height of the dummy's middle.</summary>
    private const float Height = 1.35f;

    /// <summary>Where the dummy's back is, which the striking face must touch as the object is let go.</summary>
    private const float BackZ = 0.45f;

    /// <summary>The z at which the strike lets its object go.</summary>
    private const float ReleaseZ = -1;

    private const float Seconds = 0.9f;
    private const float Mass = 300;

    public static AnimationBeginningGame Build(SceneObject root) => root.AddChild("Striker").Add(new AnimationBeginningGame
    {
        elements = [Element(Glove(), "Boxing glove", 0.8f, -3.2f, -9), Element(Mallet(), "Giant mallet", 0.8f, 3.4f, -8.5f), Element(WreckingBall(), "Wrecking ball", 0.9f, -2.6f, -8)],
    });

    // Each waits behind and a little to one side, so that the camera behind the dummy sees it come, and is aimed at the
    // dummy's back. The strike carries its body's origin to the release line, so the head sits that far ahead of it
    // along the way: the face meets the dummy's back at the moment it is launched.
    private static AnimationBeginningGame.AnimElement Element(SceneObject head, string name, float face, float x, float z)
    {
        var start = new Vector3(x, Height, z);
        Vector3 way = new Vector3(0, Height, BackZ) - start;
        Vector3 dir = way.Normalized;
        float ahead = (BackZ - ReleaseZ) / dir.Z;
        var striker = new SceneObject(name);
        striker.Transform.LocalPosition = start;
        striker.Transform.LocalRotation = Quaternion.LookRotation(dir, Vector3.Up);
        striker.AddChild(head);
        head.Transform.LocalPosition = new Vector3(0, 0, ahead - face);
        striker.Add(new Body { Mass = Mass, IsKinematic = true, Interpolate = true, AngularDrag = 0.5f });
        return new() { element = striker, duration = Seconds };
    }

    private static SceneObject Glove()
    {
        var glove = new SceneObject("Glove");
        glove.Add(new SphereCollider { Radius = 0.7f });
        glove.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            Color red = Color.Hex(0xE8453A);
            mesh.Sphere(new(0, 0, 0.1f), new Vector3(0.62f, 0.55f, 0.7f), red, 12);
            mesh.Sphere(new(0.5f, 0.12f, 0.15f), new Vector3(0.24f, 0.26f, 0.3f), red, 8);
            mesh.Cylinder(new(0, 0, -0.55f), new(0, 0, -0.35f), 0.5f, Color.White, 12);
            mesh.Cylinder(new(0, 0, -0.55f), new(0, 0, -6), 0.14f, CarColors.Steel, 8);
            mesh.Torus(new(0, 0, -0.45f), 0.5f, 0.04f, Color.Hex(0x2A2D36), 12, 4);
        })));
        return glove;
    }

    private static SceneObject Mallet()
    {
        var mallet = new SceneObject("Head");
        mallet.Add(new BoxCollider { Center = new(0, 0, -0.2f), Size = new(1.5f, 1.1f, 1.4f) });
        mallet.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            using (mesh.At(default, new Vector3(0, 90, 0)))
            {
                mesh.Cylinder(new(-0.75f, 0, 0), new(0.75f, 0, 0), 0.65f, Color.Hex(0xC8874A), 14);
                mesh.Cylinder(new(-0.8f, 0, 0), new(-0.72f, 0, 0), 0.68f, Color.Hex(0x2A2D36), 14);
                mesh.Cylinder(new(0.72f, 0, 0), new(0.8f, 0, 0), 0.68f, Color.Hex(0x2A2D36), 14);
            }

            mesh.Beam(new(0, 0, 0), new(0, 4.5f, -0.6f), 0.18f, Color.Hex(0x8A5A34));
            mesh.Beam(new(0, 4.5f, -0.6f), new(0, 5.3f, -0.7f), 0.22f, Color.Hex(0xE8453A));
        })));
        return mallet;
    }

    private static SceneObject WreckingBall()
    {
        var ball = new SceneObject("Ball");
        ball.Add(new SphereCollider { Radius = 0.9f });
        ball.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            mesh.Sphere(default, 0.9f, Color.Hex(0x3E4654), 14);
            mesh.Cylinder(new(0, 0.82f, 0), new(0, 1.05f, 0), 0.25f, Color.Hex(0x2A2D36), 8);
            for (int link = 0; link < 6; link++)
            {
                using (mesh.At(new(0, 1.2f + link * 0.32f, 0), new Vector3(0, link % 2 * 90, 90)))
                    mesh.Torus(default, 0.16f, 0.045f, CarColors.Steel, 8, 4);
            }
        })));
        return ball;
    }
}
