using Jitter2.Collision.Shapes;

namespace Hangtime.Engine;

/// <summary>
/// Joins the neighbouring triangles of a mesh that lie in one plane into flat convex pieces, each no wider than a
/// crate or a car can feel the float arithmetic of, and leaves the rest as triangles.
/// </summary>
internal static class FlatPieces
{
    /// <summary>
    /// A piece spans at most this many metres along each axis, as contacts with it are found from its far corners in
    /// single floats; a heap lies on one piece or two of this size, and gains nothing from longer ones.
    /// </summary>
    private const float MostSpan = 100;

    /// <summary>
    /// A piece covers at least this many square metres, the feet of a few crates: smaller flat stretches, such as the
    /// segments of a curved ramp, gain little from joining and keep their triangles.
    /// </summary>
    private const float LeastArea = 64;

    /// <summary>Triangles whose normals differ by less than this, as a cosine, and whose corners lie this many metres from the plane, are in one plane.</summary>
    private const float LevelCosine = 0.99999f, PlaneSlack = 1e-3f;

    /// <summary>A corner this straight, as the sine of its turn, is no corner.</summary>
    private const float StraightSine = 1e-4f;

    /// <summary>How far beyond its edges a triangle takes rays, as a share of its longest side, as ours do.</summary>
    private const float RayOverlap = 2e-4f;

    /// <param name="triangles">Those of the mesh left out of every piece, by their place in it.</param>
    public static FlatOutline[] Join(TriangleMesh mesh, out int[] triangles)
    {
        ReadOnlySpan<TriangleMesh.Triangle> all = mesh.Indices;
        Dictionary<(int, int), (int, int)> sides = Sides(all);
        var layout = new Layout(mesh, sides);
        for (int seed = 0; seed < all.Length; seed++)
        {
            if (layout.TileOf[seed] != -1)
                continue;
            foreach (List<int> tile in Tiles(mesh, Level(mesh, sides, layout.TileOf, seed)))
            {
                foreach (int member in tile)
                    layout.TileOf[member] = layout.Tiles;
                layout.Tiles++;
                if (tile.Count > 1 && layout.TryWhole(tile))
                    continue;
                foreach (int start in tile)
                {
                    if (layout.PieceOf[start] == -1)
                        layout.Grow(start);
                }
            }
        }

        triangles = [.. layout.Loose];
        return [.. layout.Pieces];
    }

    /// <summary>The triangles that lie in one plane with a first one and can be reached from it across their edges.</summary>
    /// <param name="tileOf">Those already in a tile are not taken again.</param>
    private static List<int> Level(TriangleMesh mesh, Dictionary<(int, int), (int, int)> sides, int[] tileOf, int seed)
    {
        ReadOnlySpan<TriangleMesh.Triangle> all = mesh.Indices;
        Vector3 normal = Vector3.Normalize(all[seed].Normal);
        Vector3 origin = Corner(mesh, all[seed].IndexA);
        HashSet<int> found = [seed];
        List<int> level = [seed];
        for (int i = 0; i < level.Count; i++)
        {
            TriangleMesh.Triangle triangle = all[level[i]];
            foreach ((int a, int b) in (ReadOnlySpan<(int, int)>)[(triangle.IndexA, triangle.IndexB), (triangle.IndexB, triangle.IndexC), (triangle.IndexC, triangle.IndexA)])
            {
                (int one, int two) = sides[(Math.Min(a, b), Math.Max(a, b))];
                foreach (int next in (ReadOnlySpan<int>)[one, two])
                {
                    if (next >= 0 && tileOf[next] == -1 && !found.Contains(next) && Vector3.Dot(Vector3.Normalize(all[next].Normal), normal) >= LevelCosine &&
                        MathF.Abs(Vector3.Dot(Corner(mesh, Third(all[next], a, b)) - origin, normal)) <= PlaneSlack)
                    {
                        found.Add(next);
                        level.Add(next);
                    }
                }
            }
        }

        return level;
    }

    /// <summary>
    /// A level stretch cut into tiles no wider than <see cref="MostSpan"/>, along lines through its corners so that a
    /// grid's squares fall whole into one tile; each triangle goes with its middle.
    /// </summary>
    private static IEnumerable<List<int>> Tiles(TriangleMesh mesh, List<int> level)
    {
        ReadOnlySpan<TriangleMesh.Triangle> all = mesh.Indices;
        Vector3 normal = Vector3.Normalize(all[level[0]].Normal);
        (Vector3 across, Vector3 along) = Axes(normal);
        List<int> corners = [.. level.SelectMany(index => (int[])[mesh.Indices[index].IndexA, mesh.Indices[index].IndexB, mesh.Indices[index].IndexC]).Distinct()];
        float[] cutsAcross = Cuts([.. corners.Select(corner => Vector3.Dot(Corner(mesh, corner), across))]);
        float[] cutsAlong = Cuts([.. corners.Select(corner => Vector3.Dot(Corner(mesh, corner), along))]);
        Dictionary<(int, int), List<int>> tiles = [];
        foreach (int index in level)
        {
            TriangleMesh.Triangle triangle = all[index];
            Vector3 middle = (Corner(mesh, triangle.IndexA) + Corner(mesh, triangle.IndexB) + Corner(mesh, triangle.IndexC)) / 3;
            var key = (Band(cutsAcross, Vector3.Dot(middle, across)), Band(cutsAlong, Vector3.Dot(middle, along)));
            if (!tiles.TryGetValue(key, out List<int>? tile))
                tiles[key] = tile = [];
            tile.Add(index);
        }

        return tiles.Values;
    }

    /// <summary>Where to cut, at corners, so that no band between two cuts is wider than <see cref="MostSpan"/> unless nothing lies between.</summary>
    private static float[] Cuts(float[] places)
    {
        Array.Sort(places);
        List<float> cuts = [];
        float from = places[0];
        for (int i = 1; i < places.Length; i++)
        {
            if (places[i] - from <= MostSpan + PlaneSlack)
                continue;
            from = places[i - 1] > from ? places[i - 1] : places[i];
            cuts.Add(from);
        }

        return [.. cuts];
    }

    private static int Band(float[] cuts, float place)
    {
        int found = Array.BinarySearch(cuts, place);
        return found >= 0 ? found + 1 : ~found;
    }

    /// <summary>Two directions along a plane, as near the world's X and Z as it allows, or X and Y for a wall facing along Z.</summary>
    private static (Vector3 Across, Vector3 Along) Axes(Vector3 normal)
    {
        Vector3 across = Vector3.UnitX - normal * normal.X;
        if (across.LengthSquared() < 0.01f)
            across = Vector3.UnitZ - normal * normal.Z;
        across = Vector3.Normalize(across);
        return (across, Vector3.Cross(normal, across));
    }

    /// <summary>What is being joined: which tile and which piece each triangle is in, and what has been made.</summary>
    private sealed class Layout(TriangleMesh mesh, Dictionary<(int, int), (int, int)> sides)
    {
        public int[] TileOf { get; } = Filled(mesh.Indices.Length);

        public int[] PieceOf { get; } = Filled(mesh.Indices.Length);

        public int Tiles { get; set; }

        public List<FlatOutline> Pieces { get; } = [];

        public List<int> Loose { get; } = [];

        /// <summary>Makes a whole tile one piece, if together its triangles are convex.</summary>
        public bool TryWhole(List<int> tile)
        {
            ReadOnlySpan<TriangleMesh.Triangle> all = mesh.Indices;
            Vector3 normal = Vector3.Normalize(all[tile[0]].Normal);
            (Vector3 across, Vector3 along) = Axes(normal);
            List<int> corners = [.. tile.SelectMany(index => (int[])[mesh.Indices[index].IndexA, mesh.Indices[index].IndexB, mesh.Indices[index].IndexC]).Distinct()];
            List<int> hull = Hull(corners, corner => new Vector2(Vector3.Dot(Corner(mesh, corner), across), Vector3.Dot(Corner(mesh, corner), along)));
            float area = tile.Sum(index => Area(mesh, mesh.Indices[index], normal));
            if (area < LeastArea || hull.Count < 3 || AreaOf(mesh, hull, normal) > area * (1 + 1e-4f) + PlaneSlack)
                return false;
            foreach (int member in tile)
                PieceOf[member] = Pieces.Count;
            Pieces.Add(Outline(mesh, sides, PieceOf, Pieces.Count, tile, hull, normal));
            return true;
        }

        /// <summary>
        /// Grows a piece from one triangle within its tile, taking in one neighbour at a time, whichever leaves the
        /// piece roundest; a piece that stays one triangle, or too small, is left as its triangles.
        /// </summary>
        public void Grow(int seed)
        {
            ReadOnlySpan<TriangleMesh.Triangle> all = mesh.Indices;
            int piece = Pieces.Count;
            PieceOf[seed] = piece;
            Vector3 normal = Vector3.Normalize(all[seed].Normal);
            List<int> loop = Anticlockwise(mesh, all[seed], normal);
            List<int> members = [seed];
            (Vector3 least, Vector3 most) = (Corner(mesh, loop[0]), Corner(mesh, loop[0]));
            foreach (int corner in loop)
                (least, most) = (Vector3.Min(least, Corner(mesh, corner)), Vector3.Max(most, Corner(mesh, corner)));
            while (true)
            {
                (int best, int bestAt, float roundest) = (-1, -1, 0f);
                for (int k = 0; k < loop.Count; k++)
                {
                    (int p, int q) = (loop[k], loop[(k + 1) % loop.Count]);
                    int next = Across(sides, PieceOf, piece, p, q);
                    if (next < 0 || PieceOf[next] != -1 || TileOf[next] != TileOf[seed])
                        continue;
                    int r = Third(all[next], p, q);
                    Vector3 corner = Corner(mesh, r);
                    if (loop.Contains(r) || Vector3.GreaterThanAny(Vector3.Max(most, corner) - Vector3.Min(least, corner), new Vector3(MostSpan + PlaneSlack)) ||
                        !TurnsLeft(Corner(mesh, loop[(k + loop.Count - 1) % loop.Count]), Corner(mesh, p), corner, normal) ||
                        !TurnsLeft(corner, Corner(mesh, q), Corner(mesh, loop[(k + 2) % loop.Count]), normal))
                    {
                        continue;
                    }

                    loop.Insert(k + 1, r);
                    float roundness = Roundness(mesh, loop, normal);
                    loop.RemoveAt(k + 1);
                    if (roundness > roundest)
                        (best, bestAt, roundest) = (next, k, roundness);
                }

                if (best < 0)
                    break;
                int third = Third(all[best], loop[bestAt], loop[(bestAt + 1) % loop.Count]);
                loop.Insert(bestAt + 1, third);
                (least, most, PieceOf[best]) = (Vector3.Min(least, Corner(mesh, third)), Vector3.Max(most, Corner(mesh, third)), piece);
                members.Add(best);
            }

            if (members.Count == 1 || AreaOf(mesh, loop, normal) < LeastArea)
            {
                foreach (int member in members)
                    PieceOf[member] = int.MaxValue;
                Loose.AddRange(members);
                return;
            }

            Pieces.Add(Outline(mesh, sides, PieceOf, piece, members, loop, normal));
        }

        private static int[] Filled(int count)
        {
            int[] each = new int[count];
            Array.Fill(each, -1);
            return each;
        }
    }

    /// <summary>New shapes for a body, as a shape belongs to one: the pieces, then the triangles left over.</summary>
    public static RigidBodyShape[] Shapes(TriangleMesh mesh, FlatOutline[] pieces, int[] triangles)
    {
        var shapes = new RigidBodyShape[pieces.Length + triangles.Length];
        for (int i = 0; i < pieces.Length; i++)
            shapes[i] = new FlatPiece(pieces[i]);
        for (int i = 0; i < triangles.Length; i++)
            shapes[pieces.Length + i] = new SeamlessTriangle(mesh, triangles[i]);
        return shapes;
    }

    /// <summary>Both triangles along each edge, by its corners, the lower first; -1 for none.</summary>
    private static Dictionary<(int, int), (int, int)> Sides(ReadOnlySpan<TriangleMesh.Triangle> all)
    {
        Dictionary<(int, int), (int, int)> sides = [];
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly TriangleMesh.Triangle triangle = ref all[i];
            foreach ((int a, int b) in (ReadOnlySpan<(int, int)>)[(triangle.IndexA, triangle.IndexB), (triangle.IndexB, triangle.IndexC), (triangle.IndexC, triangle.IndexA)])
            {
                var key = (Math.Min(a, b), Math.Max(a, b));
                sides[key] = sides.TryGetValue(key, out var known) ? (known.Item1, i) : (i, -1);
            }
        }

        return sides;
    }

    /// <param name="members">The piece's triangles.</param>
    /// <param name="loop">Its outline, anticlockwise, by corner.</param>
    private static FlatOutline Outline(
        TriangleMesh mesh, Dictionary<(int, int), (int, int)> sides, int[] pieceOf, int piece, List<int> members, List<int> loop, Vector3 normal)
    {
        List<FlatOutline.Rim> rims = [];
        float longest = 0;
        foreach (int member in members)
        {
            TriangleMesh.Triangle triangle = mesh.Indices[member];
            longest = MathF.Max(longest, LongestSide(mesh, triangle));
            List<int> turn = Anticlockwise(mesh, triangle, normal);
            for (int k = 0; k < 3; k++)
            {
                (int p, int q) = (turn[k], turn[(k + 1) % 3]);
                (int one, int two) = sides[(Math.Min(p, q), Math.Max(p, q))];
                int beyond = one != member ? one : two;
                if (beyond >= 0 && pieceOf[beyond] == piece)
                    continue;
                (Vector3 from, Vector3 to) = (Corner(mesh, p), Corner(mesh, q));
                Vector3 outward = Vector3.Normalize(Vector3.Cross(to - from, normal));
                rims.Add(new FlatOutline.Rim(from, to, beyond < 0 ? Vector3.Zero : Vector3.Normalize(mesh.Indices[beyond].Normal), outward));
            }
        }

        List<Vector3> corners = [.. loop.Select(corner => Corner(mesh, corner))];
        for (int k = 0; k < corners.Count && corners.Count > 3;)
        {
            (Vector3 before, Vector3 after) = (corners[(k + corners.Count - 1) % corners.Count], corners[(k + 1) % corners.Count]);
            Vector3 inTurn = corners[k] - before, outTurn = after - corners[k];
            if (MathF.Abs(Vector3.Dot(Vector3.Cross(inTurn, outTurn), normal)) <= StraightSine * inTurn.Length() * outTurn.Length())
                corners.RemoveAt(k);
            else
                k++;
        }

        return new FlatOutline([.. corners], normal, [.. rims], RayOverlap * longest);
    }

    /// <summary>The convex hull of corners seen in a plane, anticlockwise about its normal, with no straight corners.</summary>
    private static List<int> Hull(List<int> corners, Func<int, Vector2> seen)
    {
        List<(Vector2 At, int Corner)> points = [.. corners.Select(corner => (seen(corner), corner)).OrderBy(point => point.Item1.X).ThenBy(point => point.Item1.Y)];
        if (points.Count < 3)
            return [.. points.Select(point => point.Corner)];
        var hull = new List<(Vector2 At, int Corner)>();
        for (int pass = 0; pass < 2; pass++)
        {
            int floor = hull.Count;
            foreach ((Vector2 At, int Corner) point in pass == 0 ? points : Enumerable.Reverse(points))
            {
                while (hull.Count >= floor + 2 && Turn(hull[^2].At, hull[^1].At, point.At) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull.Select(point => point.Corner)];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float Area(TriangleMesh mesh, in TriangleMesh.Triangle triangle, Vector3 normal) =>
        MathF.Abs(Vector3.Dot(Vector3.Cross(Corner(mesh, triangle.IndexB) - Corner(mesh, triangle.IndexA), Corner(mesh, triangle.IndexC) - Corner(mesh, triangle.IndexA)), normal)) / 2;

    private static float AreaOf(TriangleMesh mesh, List<int> loop, Vector3 normal)
    {
        float area = 0;
        Vector3 origin = Corner(mesh, loop[0]);
        for (int k = 1; k + 1 < loop.Count; k++)
            area += Vector3.Dot(Vector3.Cross(Corner(mesh, loop[k]) - origin, Corner(mesh, loop[k + 1]) - origin), normal) / 2;
        return MathF.Abs(area);
    }

    /// <summary>The triangle on the other side of an edge of a piece from the piece, or -1.</summary>
    private static int Across(Dictionary<(int, int), (int, int)> sides, int[] pieceOf, int piece, int p, int q)
    {
        if (!sides.TryGetValue((Math.Min(p, q), Math.Max(p, q)), out var both))
            return -1;
        return both.Item1 >= 0 && pieceOf[both.Item1] != piece ? both.Item1
            : both.Item2 >= 0 && pieceOf[both.Item2] != piece ? both.Item2
            : -1;
    }

    private static List<int> Anticlockwise(TriangleMesh mesh, in TriangleMesh.Triangle triangle, Vector3 normal)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (Corner(mesh, triangle.IndexA), Corner(mesh, triangle.IndexB), Corner(mesh, triangle.IndexC));
        return Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0
            ? [triangle.IndexA, triangle.IndexB, triangle.IndexC]
            : [triangle.IndexA, triangle.IndexC, triangle.IndexB];
    }

    /// <summary>Area over the square of the perimeter: a square is rounder than a long strip or a long triangle.</summary>
    private static float Roundness(TriangleMesh mesh, List<int> loop, Vector3 normal)
    {
        (float area, float perimeter) = (0, 0);
        Vector3 origin = Corner(mesh, loop[0]);
        for (int k = 0; k < loop.Count; k++)
        {
            (Vector3 from, Vector3 to) = (Corner(mesh, loop[k]), Corner(mesh, loop[(k + 1) % loop.Count]));
            area += Vector3.Dot(Vector3.Cross(from - origin, to - origin), normal) / 2;
            perimeter += Vector3.Distance(from, to);
        }

        return area / (perimeter * perimeter);
    }

    /// <summary>Whether the outline turns towards its inside at the middle corner, or goes straight on.</summary>
    private static bool TurnsLeft(Vector3 before, Vector3 at, Vector3 after, Vector3 normal)
    {
        Vector3 inTurn = at - before, outTurn = after - at;
        return Vector3.Dot(Vector3.Cross(inTurn, outTurn), normal) >= -StraightSine * inTurn.Length() * outTurn.Length();
    }

    private static int Third(in TriangleMesh.Triangle triangle, int p, int q) =>
        triangle.IndexA != p && triangle.IndexA != q ? triangle.IndexA
        : triangle.IndexB != p && triangle.IndexB != q ? triangle.IndexB
        : triangle.IndexC;

    private static float LongestSide(TriangleMesh mesh, in TriangleMesh.Triangle triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (Corner(mesh, triangle.IndexA), Corner(mesh, triangle.IndexB), Corner(mesh, triangle.IndexC));
        return MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
    }

    private static Vector3 Corner(TriangleMesh mesh, int index) => mesh.Vertices[index];
}
