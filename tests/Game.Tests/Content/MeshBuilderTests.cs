/*
 * Extrudes a concave horseshoe outline and checks the mesh by signed volume and surface area, for
 * both drawing directions and with or without a mirroring scale.
 */
using Hangtime.Content;

namespace Hangtime.Game.Tests;

public class MeshBuilderTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AConcaveExtrusionIsClosedAndFacesOutwardsWhicheverWayItIsDrawn(bool reversed, bool mirrored)
    {
        Vector2[] horseshoe = Outline.Of((0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3));
        if (reversed)
            Array.Reverse(horseshoe);

        Mesh mesh = MeshBuilder.Build(builder =>
        {
            using (builder.Scaled(new Vector3(mirrored ? -1 : 1, 1, 1)))
                builder.Extrude(horseshoe, 1, 3, Color.White);
        });

        Vector3[][] triangles = [.. mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)];
        // The outline covers 7 and is 2 deep, hence 14; a triangle facing inwards would subtract
        // its share.
        Assert.Equal(14, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), 0.001f);
        // Two caps of 7, plus a perimeter of 16 times the depth of 2, make 46.
        Assert.Equal(46, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 0.001f);
    }
}
