namespace Hangtime.Game.Tests.Vehicle;

public sealed class SkidmarkTests
{
    private const int Kept = 8;

    /// <summary>
    /// Two wheels mark side by side for longer than the ring holds, twice over with a clear between: the mesh shows a
    /// quad between each pair of neighbouring sections still kept, and none from a section written over or before a strip's start.
    /// </summary>
    [Fact]
    public void TheMeshJoinsEachStripsKeptSectionsAndNothingElse() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        Skidmarks marks = test.Spawn(new Skidmarks { maxMarks = Kept, markWidth = 1, defaultUp = Vector3.Up, minDistance = 0 });
        Mesh mesh = marks.Owner.Get<MeshRenderer>()!.Mesh!;
        for (int round = 0; round < 2; round++)
            MarkPastTheRingAndClear(test, marks, mesh);
    });

    private static void MarkPastTheRingAndClear(TestWorld test, Skidmarks marks, Mesh mesh)
    {
        int[] last = [Skidmarks.NoMark, Skidmarks.NoMark];
        var sections = new List<(int Wheel, float Z, int Before)>();
        for (int step = 0; step < 11; step++)
        {
            for (int wheel = 0; wheel < 2; wheel++)
            {
                int before = last[wheel];
                last[wheel] = marks.AddSkidMark(new Vector3(10 * wheel, 0, step), 1, before);
                sections.Add((wheel, step, before));
            }

            test.Frames();
            var expected = new List<(float X, float FromZ, float ToZ)>();
            for (int i = Math.Max(0, sections.Count - Kept); i < sections.Count; i++)
            {
                (int wheel, float z, int before) = sections[i];
                // A strip's first section takes its edge from the second, so its first quad has no length.
                if (before != Skidmarks.NoMark && before > sections.Count - Kept)
                    expected.Add((10 * wheel, sections[before].Before == Skidmarks.NoMark ? z : sections[before].Z, z));
            }

            Assert.Equal(expected.Order(), Quads(mesh).Order());
        }

        marks.ClearSkidmarks();
        Assert.Empty(Quads(mesh));
    }

    /// <summary>Each quad that is not empty, as the wheel's line and the two sections it joins.</summary>
    private static List<(float X, float FromZ, float ToZ)> Quads(Mesh mesh)
    {
        var quads = new List<(float, float, float)>();
        for (int v = 0; v < mesh.Positions.Length; v += 4)
        {
            if (mesh.Positions.AsSpan(v, 4).ContainsAnyExcept(Vector3.Zero))
                quads.Add((MathF.Round((mesh.Positions[v].X + mesh.Positions[v + 1].X) / 2, 3), mesh.Positions[v].Z, mesh.Positions[v + 2].Z));
        }

        return quads;
    }
}
