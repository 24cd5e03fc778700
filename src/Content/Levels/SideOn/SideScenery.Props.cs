namespace Hangtime.Content;

// What a level puts in the car's way: crates to scatter and zones that let a car lying still or on its roof carry on.
public sealed partial class SideScenery
{
    private const float CrateSize = 0.9f;

    /// <summary>A stack of crates standing on the ground at <paramref name="x"/>.</summary>
    public void Crates(float x, int columns, int rows)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows - column % 2; row++)
            {
                float cx = x + column * CrateSize * 1.02f;
                var at = new Vector3(cx, GroundAt(cx) + CrateSize * (row + 0.52f), 0);
                SceneObject crate = root.AddChild("Crate", at);
                crate.Add(new BoxCollider2D { Size = new Vector2(CrateSize), Material = new Material2D { Friction = 0.6f } });
                crate.Add(new Body2D { Mass = 18, StartAsleep = true });
                crate.Add(new MeshRenderer { Mesh = CrateMesh, CastShadows = false });
            }
        }
    }

    /// <summary>
    /// Between two points past the lip, a car that is slow or on its roof is not stopped: it may yet roll or tip on,
    /// down a slope or out of a dip, and the hint says so.
    /// </summary>
    public void SecondChance(float from, float to, bool slow = true, bool upsideDown = true)
    {
        float middle = (from + to) / 2;
        SceneObject zone = root.AddChild("SecondChance", new Vector3(middle, GroundAt(middle) + 10, 0));
        zone.Add(new BoxCollider2D { Size = new Vector2(to - from, 40), IsTrigger = true });
        zone.Add(new Collider2DTriggerEvent { ignoreGameOverVelocity = slow, ignoreGameOverUpsideDown = upsideDown });
    }

    /// <summary>A pool at the bottom of a ravine, from one side to the other, at its surface's height.</summary>
    public void Water(float from, float to, float surface)
    {
        Piece("Water", Vector3.Zero, MeshBuilder.Build(draw =>
        {
            Front(draw, [new(from, surface, FrontZ - 0.1f), new(to, surface, FrontZ - 0.1f), new(to, surface - 6, FrontZ - 0.1f), new(from, surface - 6, FrontZ - 0.1f)], palette.Water);
            draw.Facing(Vector3.UnitY, [new(from, surface, FrontZ - 0.1f), new(to, surface, FrontZ - 0.1f), new(to, surface, BackZ), new(from, surface, BackZ)], palette.Water.Lighter(0.15f));
            for (float x = from + 1; x < to - 1; x += 3)
                Front(draw, [new(x, surface + 0.05f, FrontZ - 0.15f), new(x + 1.2f, surface + 0.05f, FrontZ - 0.15f), new(x + 1.2f, surface - 0.15f, FrontZ - 0.15f), new(x, surface - 0.15f, FrontZ - 0.15f)], Color.White.WithAlpha(1));
        }));
    }

    /// <summary>A run of fence posts that the car knocks flying; struck, they let the car by and fade away.</summary>
    public void Fence(float from, float to)
    {
        const float Spacing = 1.6f;
        List<PartDisabler> posts = [];
        for (float x = from; x <= to; x += Spacing)
        {
            SceneObject post = root.AddChild("FencePost", new Vector3(x, GroundAt(x) + 0.6f, -0.5f));
            post.Add(new BoxCollider2D { Size = new Vector2(0.2f, 1.2f) });
            post.Add(new Body2D { Mass = 6, StartAsleep = true });
            post.Add(SideArt.Renderer(new SideRect(new Vector2(-0.9f, -0.7f), new Vector2(0.9f, 0.7f)), art =>
            {
                art.Shape([new(-0.1f, -0.6f), new(0.1f, -0.6f), new(0.1f, 0.55f), new(0, 0.65f), new(-0.1f, 0.55f)], palette.Deck);
                art.Shape([new(-0.8f, 0.2f), new(0.8f, 0.2f), new(0.8f, 0.05f), new(-0.8f, 0.05f)], palette.Stripe);
            }, SideArt.Order - 2));
            posts.Add(post.Add(new PartDisabler { disappearPart = true, disappearPartDelay = 1.5f }));
        }

        // A blow to one post sets off its neighbours too, as the rail they share would.
        for (int i = 0; i < posts.Count; i++)
            posts[i].relatedObjects = [.. posts.Where((_, j) => Math.Abs(j - i) == 1)];
    }

    private Mesh CrateMesh => field ??= MeshBuilder.Build(draw =>
    {
        float half = CrateSize / 2;
        draw.Box(Vector3.Zero, new Vector3(CrateSize), palette.Crates);
        foreach (float y in new[] { -half + 0.08f, half - 0.08f })
            draw.Box(new Vector3(0, y, -half - 0.01f), new Vector3(CrateSize, 0.12f, 0.04f), palette.Crates.Darker(0.25f));
        draw.Beam(new Vector3(-half + 0.08f, -half + 0.08f, -half - 0.02f), new Vector3(half - 0.08f, half - 0.08f, -half - 0.02f), 0.1f, palette.Crates.Darker(0.25f));
    });
}
