/*
 * Builds the ramp as one scene object from the points of course.Deck(). Ramp gives the same array
 * to the edge collider and to the mesh, so the surface seen is the line the car rolls on; timbers
 * and rail are drawn but do not collide. DrawRamp walks the points in pairs for the deck, then
 * steps along x for the posts, taking heights from DeckHeightAt and GroundAt.
 */
namespace Hangtime.Content;

// The ramp: a deck on a timber frame, with a rail, posts down to the ground and stripes at the lip.
public sealed partial class SideScenery
{
    private const float DeckThickness = 0.45f;
    private const float DeckHalfWidth = 1.6f;
    private const float PostSpacing = 5;

    private void Ramp()
    {
        Vector2[] deck = course.Deck();
        SceneObject ramp = root.AddChild("Ramp");
        ramp.Layer = Layers.Named(SideLevel.GroundLayer);
        ramp.Tag = "Ramp2D";
        ramp.Add(new EdgeCollider2D { Points = deck, Material = new Material2D { Friction = 0.9f } });
        ramp.Add(new MeshRenderer { Mesh = MeshBuilder.Build(draw => DrawRamp(draw, deck)), CastShadows = false });
    }

    private void DrawRamp(MeshBuilder draw, Vector2[] deck)
    {
        for (int i = 0; i + 1 < deck.Length; i++)
        {
            (Vector2 a, Vector2 b) = (deck[i], deck[i + 1]);
            Vector2 down = new Vector2(0, -DeckThickness);
            // Stripes alternate over the last segments. With 20 points, segments 14, 16 and 18 are
            // marked; with 21, only 16 and 18.
            bool marked = i >= deck.Length - 6 && i % 2 == 0;
            Color face = marked ? palette.Stripe : palette.Frame.Lighter(0.15f);
            Front(draw, [new(a, -DeckHalfWidth), new(b, -DeckHalfWidth), new(b + down, -DeckHalfWidth), new(a + down, -DeckHalfWidth)], face);
            draw.Facing(Vector3.UnitY, [new(a, -DeckHalfWidth), new(b, -DeckHalfWidth), new(b, DeckHalfWidth), new(a, DeckHalfWidth)], palette.Deck);
            draw.Beam(new Vector3(a + new Vector2(0, 1), -DeckHalfWidth - 0.05f), new Vector3(b + new Vector2(0, 1), -DeckHalfWidth - 0.05f), 0.09f, palette.Stripe);
        }

        float first = deck[0].X, last = deck[^1].X;
        for (float x = first + 1; x < last - 0.5f; x += PostSpacing)
        {
            float top = DeckHeightAt(deck, x) - DeckThickness;
            float foot = GroundAt(x) - 0.5f;
            // The foot is sunk 0.5 into the ground, so this skips post, brace and rail post where
            // the deck's surface is less than 0.35 above the ground.
            if (top - foot < 0.4f)
                continue;
            foreach (float z in new[] { -DeckHalfWidth + 0.2f, DeckHalfWidth - 0.2f })
                draw.Beam(new Vector3(x, foot, z), new Vector3(x, top, z), 0.28f, palette.Frame);
            draw.Beam(new Vector3(x, foot + (top - foot) * 0.2f, -DeckHalfWidth + 0.15f), new Vector3(x + PostSpacing, DeckHeightAt(deck, x + PostSpacing) - DeckThickness - 0.1f, -DeckHalfWidth + 0.15f), 0.14f, palette.Frame.Darker(0.15f));
            // Ends 1 above the deck's surface (1.45 less DeckThickness), where the handrail runs.
            draw.Beam(new Vector3(x, top + 0.3f, -DeckHalfWidth - 0.05f), new Vector3(x, top + 1.45f, -DeckHalfWidth - 0.05f), 0.08f, palette.Deck.Darker(0.2f));
        }
    }

    /// <summary>
    /// Needs at least one point, with x rising along the deck. From (0, 10) to (4, 8), x = 1 gives
    /// 9.5; beyond an end it gives that end's height, as a brace reaching past the lip needs.
    /// </summary>
    private static float DeckHeightAt(Vector2[] deck, float x)
    {
        for (int i = 0; i + 1 < deck.Length; i++)
        {
            if (x >= deck[i].X && x <= deck[i + 1].X)
                return Maths.Lerp(deck[i].Y, deck[i + 1].Y, Maths.InverseLerp(deck[i].X, deck[i + 1].X, x));
        }

        return x < deck[0].X ? deck[0].Y : deck[^1].Y;
    }
}
