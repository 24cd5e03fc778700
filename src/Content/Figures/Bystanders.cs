namespace Hangtime.Content;

/// <summary>People who stand by the landing ground to watch, waving now and then, and fly like skittles when hit.</summary>
public static class Bystanders
{
    /// <summary>A body that a vehicle walks into, about the size of a standing person.</summary>
    private static readonly Vector3 Standing = new(0.7f, 1.8f, 0.5f);

    private static readonly FigureLook[] Looks =
    [
        new() { Top = Color.Hex(0xFF7A1A), Legs = Color.Hex(0x2E5A8A) },
        new() { Top = Color.Hex(0x3BD16F), Legs = Color.Hex(0x2A2D36), Hair = Color.Hex(0xE8C070) },
        new() { Top = Color.Hex(0xFFFFFF), Legs = Color.Hex(0x7A4BC9), Hair = Color.Hex(0x1E1410) },
        new() { Top = Color.Hex(0xE8453A), Legs = Color.Hex(0x4A4A4A), Helmet = Color.Hex(0xFFD21F) },
    ];

    private static readonly Lazy<FigureDesign[]> Designs = new(() => [.. Looks.Select(look => new FigureDesign(look, FigureStyle.Wingsuit))]);

    extension(Landscape land)
    {
        /// <summary>A few people either side of the runway at this distance past the lip, facing the ramp.</summary>
        public void Crowd(float z, float aside, int each = 3)
        {
            for (int i = 0; i < 2 * each; i++)
            {
                float side = i < each ? -1 : 1;
                SceneObject person = Person(Designs.Value[i % Designs.Value.Length]);
                land.Root.AddChild(person);
                person.Transform.LocalPosition = new Vector3(side * (aside + i % each * 1.4f), 0, z + i % each * 1.1f);
                person.Transform.LocalEuler = new Vector3(0, 180 + side * 25, 0);
            }
        }
    }

    public static SceneObject Person(FigureDesign design)
    {
        var root = new SceneObject("Bystander");
        SceneObject figure = root.AddChild(FigureKit.Ragdoll(design));
        figure.SetLayerOfSubtree(Layers.Default);
        figure.Add(new Animator { Clips = design.Clips, AutoPlay = "Idle" });

        // The standing body owns the trigger, so the person hears what walks into it.
        var body = root.Add(new Body { IsKinematic = true, UseGravity = false });
        var trigger = root.AddChild("Trigger", new Vector3(0, Standing.Y / 2, 0)).Add(new BoxCollider { Size = Standing, IsTrigger = true });
        root.Add(new RagdollObstacle
        {
            anim = figure.Require<Animator>(),
            animationsName = ["Idle", "KiwaDoGracza"],
            shiftAnimationRandomly = true,
            ragdollContainer = figure,
            render = figure,
            rigid = body,
            trigger = trigger,
        });
        return root;
    }
}
