/*
 * Sets up the finish: a striped pole, a chequered flag with three stars beside it, and a trigger
 * zone over the pole's height. Pole and banner are separate objects sharing one foot position, so
 * heights in both are measured from the ground at x. FinishFlag2D receives the cloth, its travel
 * limits and the star positions, while FinishFlagTrigger2D sits on the zone under the pole.
 */
namespace Hangtime.Content;

// The finish flag: a pole the car can hit, the higher the better, with three stars up its side.
public sealed partial class SideScenery
{
    private const float PoleHeight = 14;
    /// <summary>
    /// Listed from low to high and matched by index to the three star positions; fewer than three
    /// entries would fail in Flag.
    /// </summary>
    private static readonly float[] StarHeights = [2.5f, 6, 10];

    private void Flag(float x)
    {
        float foot = GroundAt(x);
        SceneObject pole = Piece("FinishPole", new Vector3(x, foot, 0.5f), MeshBuilder.Build(draw =>
        {
            draw.Cylinder(Vector3.Zero, new Vector3(0, PoleHeight, 0), 0.16f, Color.Hex(0xF4F4F4), sides: 10);
            draw.Sphere(new Vector3(0, PoleHeight + 0.2f, 0), 0.3f, Theme.Gold);
            // The red bands are 0.01 wider than the pole, so they show over it. They cover
            // alternate units: 0 to 1, 2 to 3, up to 12 to 13.
            for (int band = 0; band < 7; band++)
                draw.Cylinder(new Vector3(0, band * 2, 0), new Vector3(0, band * 2 + 1, 0), 0.17f, Theme.Red, sides: 10);
        }));
        SceneObject banner = root.AddChild("FinishBanner", new Vector3(x, foot, 0.5f));
        SceneObject cloth = banner.AddChild("Flag", new Vector3(0, 3, 0));
        cloth.Add(SideArt.Renderer(new SideRect(new Vector2(-0.1f, -0.9f), new Vector2(2.6f, 0.9f)), PaintChequers, SideArt.Order - 4));

        // The cloth may travel from 1 to 13, one unit short of either end of the pole.
        var flag = banner.Add(new FinishFlag2D { flagParent = cloth.Transform, minLocalFlagY = 1, maxLocalFlagY = PoleHeight - 1 });
        Transform[] stars = [.. StarHeights.Select((height, i) => banner.AddChild($"Star{i + 1}", new Vector3(0, height, 0)).Transform)];
        (flag.positionStar1, flag.positionStar2, flag.positionStar3) = (stars[0], stars[1], stars[2]);
        foreach (Transform star in stars)
            star.Owner.Add(SideArt.Renderer(new SideRect(new Vector2(-0.5f), new Vector2(0.5f)), art => art.Shape(StarPoints(0.45f, 0.2f), Theme.Gold), SideArt.Order - 3));

        // A box is centred on its object, so half the pole's height makes it span foot to top.
        SceneObject hit = pole.AddChild("FlagHit", new Vector3(0, PoleHeight / 2, 0));
        hit.Add(new BoxCollider2D { Size = new Vector2(1.2f, PoleHeight), IsTrigger = true });
        hit.Add<FinishFlagTrigger2D>();
    }

    /// <summary>
    /// Ten points 36 degrees apart alternate between the radii; starting at 90 puts an outer tip on
    /// top.
    /// </summary>
    private static IEnumerable<Vector2> StarPoints(float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i => Outline.Polar(i % 2 == 0 ? outer : inner, 90 + 36 * i));

    private static void PaintChequers(SideArt art)
    {
        const int Columns = 6, Rows = 4;
        (float width, float height) = (2.4f, 1.6f);
        // White goes down first, then dark squares where column plus row is even. A square
        // measures 2.4 / 6 = 0.4 by 1.6 / 4 = 0.4.
        art.Shape([new(0, -0.8f), new(width, -0.8f), new(width, 0.8f), new(0, 0.8f)], Color.White);
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                if ((column + row) % 2 != 0)
                    continue;
                (float x, float y) = (column * width / Columns, -0.8f + row * height / Rows);
                art.Flat([new(x, y), new(x + width / Columns, y), new(x + width / Columns, y + height / Rows), new(x, y + height / Rows)], Theme.Ink);
            }
        }
    }
}
