namespace Hangtime.Content;

/// <summary>
/// Where the launched heroes' win scene plays: a podium with the hero waving on top, and beside it a crane from which
/// the beaten villain bounces on a bungee, watched by a camera of its own.
/// </summary>
public static class WinnersStand
{
    private const float PodiumHeight = 1.2f, PodiumWidth = 2.4f;

    /// <summary>
    /// The jib's end, a little right of the hero and behind him, so that the villain dangles at his shoulder and the
    /// pair fill a tall picture together rather than stand apart in a wide one.
    /// </summary>
    private static readonly Vector3 Jib = new(1.7f, 5.9f, 0.9f);

    /// <summary>Where the camera aims: between the hero's head and the villain's middle.</summary>
    private static readonly Vector3 Middle = new(0.65f, 3.3f, 0.4f);

    /// <summary>Seven metres off and a little below the middle, looking up at the winner; the pair take up a third of the picture's height.</summary>
    private static readonly Vector3 Eye = new(0.4f, 2.9f, -6.9f);

    private const float FieldOfView = 45;

    /// <summary>The rope's pull per metre, with a weight of about seven hundred newtons on it: a metre of stretch, and a bounce.</summary>
    private const float Stiffness = 700, Damping = 40;

    /// <param name="position">The podium's foot, in the space of <paramref name="parent"/>.</param>
    public static CutscenesController Build(SceneObject parent, Vector3 position, Color podium, Color trim)
    {
        SceneObject stand = parent.AddChild("Winners stand", position);
        stand.Add(Finish.Matt.Show(MeshBuilder.Build(mesh => Draw(mesh, podium, trim))));
        stand.AddWall(new(-PodiumWidth / 2, 0, -PodiumWidth / 2), new(PodiumWidth / 2, PodiumHeight, PodiumWidth / 2));
        SceneObject anchor = stand.AddChild("Top step", Vector3.Up * PodiumHeight);

        SceneObject hook = stand.AddChild("Hook", Jib + Vector3.Down * 0.3f);
        hook.Add(new Body { IsKinematic = true });
        SpringJoint bungee = hook.Add(new SpringJoint { Spring = Stiffness, Damper = Damping, MaxDistance = 1.2f });
        SceneObject start = stand.AddChild("Dummy start", Jib + new Vector3(0, -1.5f, 0));

        SceneObject eye = stand.AddChild("Cutscene camera", Eye);
        Camera camera = eye.Add(new Camera { FieldOfView = FieldOfView, Order = 1 });
        eye.Add(new LookAtTarget { customTarget = stand.AddChild("Middle of the scene", Middle).Transform });

        // Asleep until the scene shows it, so that it takes its aim only then.
        eye.Active = false;

        stand.AddChild("Dummy").Add(new CutscenesTarget { useRagdoll = true, ragdoll = Dummy() });
        return stand.Add(new CutscenesController
        {
            camera = camera,
            useRagdoll = true,
            springJoint = bungee,
            startRagdollPosition = start.Transform,
            useLine = true,
            lineRender = stand.AddChild("Bungee").Add(new LineRenderer { StartWidth = 0.06f, EndWidth = 0.06f, StartColor = trim, EndColor = trim }),
            startLine = hook.Transform,
            wavingAnimation = true,
            anchor = anchor.Transform,
        });
    }

    // The beaten villain, hung from his middle.
    private static SceneObject Dummy()
    {
        var template = new SceneObject("Beaten villain");
        SceneObject ragdoll = template.AddChild(Villain.Ragdoll());
        ragdoll.Active = false;
        template.Add(new CutscenesTarget
        {
            useRagdoll = true,
            ragdoll = ragdoll,
            pelvis = ragdoll.Find(Skeleton.Pelvis)!.Require<Body>(),
            rigidAnchor = ragdoll.Find(Skeleton.Chest)!.Require<Body>(),
        });
        return template;
    }

    private static void Draw(MeshBuilder mesh, Color podium, Color trim)
    {
        mesh.BevelBox(new(0, PodiumHeight / 2, 0), new(PodiumWidth, PodiumHeight, PodiumWidth), 0.08f, podium);
        mesh.Box(new(0, PodiumHeight - 0.1f, -PodiumWidth / 2 - 0.005f), new(PodiumWidth, 0.12f, 0.01f), trim);
        mesh.BevelBox(new(-PodiumWidth / 2 - 0.9f, 0.4f, 0), new(1.6f, 0.8f, PodiumWidth * 0.9f), 0.06f, podium.Darker(0.15f));
        mesh.BevelBox(new(PodiumWidth / 2 + 0.9f, 0.3f, 0), new(1.6f, 0.6f, PodiumWidth * 0.9f), 0.06f, podium.Darker(0.25f));

        // The crane: a lattice mast and a jib over the third step.
        Vector3 foot = new(Jib.X + 1.4f, 0, Jib.Z + 1.2f);
        Vector3 top = foot with { Y = Jib.Y + 0.4f };
        mesh.Beam(foot, top, 0.14f, trim);
        for (float y = 0.6f; y < top.Y; y += 1.2f)
            mesh.Beam(foot + new Vector3(-0.14f, y, 0), foot + new Vector3(0.14f, y + 0.6f, 0), 0.04f, CarColors.Steel);
        mesh.Beam(top, Jib + new Vector3(0, 0.4f, 0), 0.12f, trim);
        mesh.Beam(top, Jib + new Vector3(0, 0.4f, 0) + (top - Jib) * 0.4f + Vector3.Up, 0.04f, CarColors.Steel);
        mesh.BevelBox(Jib + new Vector3(0, 0.1f, 0), new(0.35f, 0.3f, 0.35f), 0.05f, CarColors.Steel);
        mesh.BevelBox(foot + new Vector3(0, 0.15f, 0), new(1.2f, 0.3f, 1.2f), 0.05f, CarColors.Steel);
    }
}
