namespace Hangtime.Content;

internal static class Ribbon
{
    /// <summary>An upward-facing surface with shared vertices, from rows that run left to right and follow each other down the track.</summary>
    public static Mesh Of(Vector3[][] rows)
    {
        int width = rows[0].Length;
        List<int> indices = [];
        for (int row = 0; row + 1 < rows.Length; row++)
        {
            for (int near = row * width; near + 1 < (row + 1) * width; near++)
                indices.AddRange(near, near + width, near + width + 1, near, near + width + 1, near + 1);
        }

        return new Mesh { Positions = [.. rows.SelectMany(row => row)], Indices = [.. indices] };
    }
}
