/*
 * Draws a figure's body as one mesh for each skeleton bone, coloured from its FigureLook. The
 * constructor does all the work at once: it walks the bone list, lets Draw pick the shapes by bone
 * name, and stores each result in ByBone. FigureKit then hangs those meshes on the nodes of both
 * the animated model and the ragdoll, so changing a mesh changes both. Coordinates start at the
 * bone's joint, and limbs run from there to its Tip.
 */
namespace Hangtime.Content;

/// <summary>The pieces of one figure, one mesh for each bone in the bone's own space. Both of its bodies share them.</summary>
internal sealed class FigureMeshes
{
    private const int LimbSides = 7;
    private readonly FigureLook look;

    public FigureMeshes(FigureLook look)
    {
        // Set before the loop, because the drawing methods read the colours from this field.
        this.look = look;
        foreach (Bone bone in Skeleton.Bones)
        {
            var mesh = new MeshBuilder();
            Draw(mesh, bone);
            ByBone[bone.Name] = mesh.ToMesh(bone.Name);
        }
    }

    /// <summary>
    /// Keyed by bone name, and FigureKit indexes it directly, so a name that is absent throws. A
    /// bone that Draw has no case for still gets an entry, with nothing drawn in it.
    /// </summary>
    public Dictionary<string, Mesh> ByBone { get; } = [];

    private void Draw(MeshBuilder mesh, Bone bone)
    {
        switch (bone.Name)
        {
            case Skeleton.Pelvis:
                mesh.BevelBox(new(0, 0.04f, 0), new(0.34f, 0.22f, 0.22f), 0.04f, look.Legs);
                // The belt is slightly wider and deeper than the hip block, or it would be buried
                // inside it.
                mesh.Box(new(0, 0.15f, 0), new(0.35f, 0.05f, 0.23f), look.Stripe ?? CarColors.Trim);
                break;
            case Skeleton.Chest:
                DrawChest(mesh);
                break;
            case Skeleton.Head:
                DrawHead(mesh);
                break;
            case Skeleton.UpperArmLeft or Skeleton.UpperArmRight:
                // The ball is wider than the top of the arm (1.25 against 1.1 times the
                // thickness), so the shoulder stays filled when the arm lifts.
                mesh.Sphere(default, bone.Thickness * 1.25f, look.Top, LimbSides);
                mesh.Taper(default, bone.Tip, bone.Thickness * 1.1f, bone.Thickness * 0.9f, look.Top, LimbSides);
                // The left arm is on the body's negative X side, so inward is +1 for it and -1 for
                // the right.
                if (look.Wings is { } wings)
                    DrawWebbing(mesh, inward: bone.Name == Skeleton.UpperArmLeft ? 1 : -1, wings);
                break;
            case Skeleton.ForearmLeft or Skeleton.ForearmRight:
                mesh.Taper(default, bone.Tip, bone.Thickness, bone.Thickness * 0.8f, look.Top, LimbSides);
                // The hand belongs to the forearm's mesh and moves rigidly with it; without gloves
                // it takes the skin colour.
                mesh.Sphere(bone.Tip + new Vector3(0, -0.04f, 0), new Vector3(0.05f, 0.065f, 0.045f), look.Gloves ?? look.Skin, LimbSides);
                break;
            case Skeleton.ThighLeft or Skeleton.ThighRight:
                mesh.Taper(default, bone.Tip, bone.Thickness * 1.1f, bone.Thickness * 0.85f, look.Legs, LimbSides);
                // The stripe runs down the outer side of each thigh, hence negative X on the left.
                if (look.Stripe is { } stripe)
                    mesh.Box(new(bone.Name == Skeleton.ThighLeft ? -0.075f : 0.075f, -0.22f, 0), new(0.02f, 0.4f, 0.05f), stripe);
                break;
            case Skeleton.ShinLeft or Skeleton.ShinRight:
                mesh.Taper(default, bone.Tip, bone.Thickness, bone.Thickness * 0.8f, look.Legs, LimbSides);
                // Set 0.05 forward of the ankle, so the shoe reaches further towards +Z, the way
                // the figure faces.
                mesh.BevelBox(bone.Tip + new Vector3(0, -0.03f, 0.05f), new(0.12f, 0.09f, 0.27f), 0.03f, look.Shoes);
                break;
        }
    }

    private void DrawChest(MeshBuilder mesh)
    {
        mesh.TaperedBox(new(0, 0.23f, 0), new(0.34f, 0.46f, 0.22f), new(1.2f, 1.05f), look.Top);
        // The neck starts at 0.44, just under the chest's top at 0.46, so no gap shows between
        // them.
        mesh.Cylinder(new(0, 0.44f, 0), new(0, 0.54f, 0), 0.055f, look.Skin, LimbSides);
        if (look.Stripe is { } stripe)
            mesh.Box(new(0, 0.3f, 0.005f), new(0.42f, 0.07f, 0.225f), stripe);
        if (look.Emblem is { } emblem)
        {
            // The 45 degree turn stands the square on its corner. It lasts only for this using
            // block, so the cape below is drawn unturned.
            using (mesh.At(new(0, 0.3f, 0.118f), new Vector3(0, 0, 45)))
                mesh.Box(default, new(0.12f, 0.12f, 0.02f), emblem);
        }

        if (look.Cape is { } cape)
        {
            // The same corners go in twice, in opposite order, to give the cape a face on each
            // side, the second darker. It is part of the chest mesh, so it moves stiffly with that
            // bone.
            mesh.Face([new(-0.2f, 0.46f, -0.12f), new(0.2f, 0.46f, -0.12f), new(0.3f, -0.45f, -0.2f), new(-0.3f, -0.45f, -0.2f)], cape);
            mesh.Face([new(-0.3f, -0.45f, -0.2f), new(0.3f, -0.45f, -0.2f), new(0.2f, 0.46f, -0.12f), new(-0.2f, 0.46f, -0.12f)], cape.Darker(0.25f));
        }
    }

    private void DrawHead(MeshBuilder mesh)
    {
        Vector3 centre = new(0, 0.14f, 0);
        mesh.Sphere(centre, new Vector3(0.115f, 0.13f, 0.12f), look.Skin, 9);
        // A helmet returns early, so hair, eyes and mask are not drawn under it, even when Mask is
        // set.
        if (look.Helmet is { } helmet)
        {
            mesh.Sphere(centre + new Vector3(0, 0.02f, -0.005f), new Vector3(0.15f, 0.15f, 0.155f), helmet, 9);
            mesh.BevelBox(centre + new Vector3(0, 0.0f, 0.12f), new(0.2f, 0.09f, 0.06f), 0.02f, look.Visor);
            mesh.Box(centre + new Vector3(0, 0.16f, 0), new(0.04f, 0.03f, 0.26f), look.Stripe ?? helmet.Darker(0.2f));
            return;
        }

        // Raised and set back so that it covers the crown but not the face: its top is at 0.15
        // against the skull's 0.13, its front at 0.11 against 0.12.
        mesh.Sphere(centre + new Vector3(0, 0.035f, -0.015f), new Vector3(0.122f, 0.115f, 0.125f), look.Hair, 9);
        mesh.BothSides(() => mesh.Box(centre + new Vector3(0.045f, 0.015f, 0.113f), new(0.026f, 0.034f, 0.02f), CarColors.Shadow));
        // Centred a little behind the eyes, at 0.104 against 0.113, so that they still show in
        // front of the mask.
        if (look.Mask is { } maskColour)
            mesh.Box(centre + new Vector3(0, 0.015f, 0.104f), new(0.2f, 0.06f, 0.02f), maskColour);
    }

    // A sheet from the arm in to the flank, so that spread arms make a wing.
    private static void DrawWebbing(MeshBuilder mesh, float inward, Color wings)
    {
        // The wrist point lies beyond the elbow, yet the sheet belongs to the upper arm's mesh, so
        // bending the elbow does not bend the wing.
        Vector3 shoulder = default, wrist = new(0, -0.56f, 0), flank = new(inward * 0.2f, -0.5f, 0);
        mesh.Triangle(shoulder, wrist, flank, wings);
        mesh.Triangle(shoulder, flank, wrist, wings.Darker(0.2f));
    }
}
