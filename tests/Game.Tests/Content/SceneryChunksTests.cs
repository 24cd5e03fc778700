/*
 * Checks that scenery patches are kept apart by place and finish, and that a patch's builder can
 * be collected once its mesh exists. DrawPatches fills the builders and hands back weak references
 * to them; the test then turns the patches into renderers with AddTo, forces a collection, and
 * looks at both the meshes and the references.
 */
using System.Runtime.CompilerServices;
using Hangtime.Content;

namespace Hangtime.Game.Tests;

public class SceneryChunksTests
{
    [Fact]
    public void EveryPatchBecomesAMeshOfItsOwnFinishAndItsBuilderIsLetGoOfOnceItIsMade() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var chunks = new SceneryChunks();
        WeakReference[] builders = DrawPatches(chunks);
        var scenery = new SceneObject("Scenery");

        chunks.AddTo(scenery);
        GC.Collect();

        (Material, int)[] shown =
        [
            .. scenery.GetAll<MeshRenderer>()
                .Select(renderer => (renderer.Material, renderer.Mesh!.Indices.Length / 3))
                .OrderBy(patch => patch.Item2),
        ];
        // A quad is two triangles, so 1, 2 and 3 quads give 2, 4 and 6; sorting by that count
        // fixes the order.
        Assert.Equal([(Finish.Ground.Material, 2), (Finish.Markings.Material, 4), (Finish.Ground.Material, 6)], shown);

        // The level is still being made while its patches are copied out, and a big one's builders hold tens of megabytes.
        Assert.All(builders, builder => Assert.False(builder.IsAlive, "a patch's builder was kept beside its mesh"));
        // Keeps chunks reachable up to here, so the builders cannot have died merely because their
        // owner was collected first.
        GC.KeepAlive(chunks);
    });

    /// <summary>Two patches of ground far apart and one of markings, with 1, 2 and 3 quads.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] DrawPatches(SceneryChunks chunks)
    {
        (Vector3 Position, Finish Finish, int Quads)[] patches =
            [(Vector3.Zero, Finish.Ground, 1), (Vector3.Zero, Finish.Markings, 2), (new Vector3(2000, 0, 0), Finish.Ground, 3)];
        // Making an array runs the lazy query now, so the quads are drawn before AddTo is called.
        return
        [
            .. patches.Select(patch =>
            {
                MeshBuilder builder = chunks.For(patch.Position, patch.Finish);
                for (int i = 0; i < patch.Quads; i++)
                {
                    Vector3 at = patch.Position + new Vector3(0, 0, 2 * i);
                    builder.Quad(at, at + Vector3.Forward, at + Vector3.Forward + Vector3.Right, at + Vector3.Right, Color.White);
                }

                return new WeakReference(builder);
            }),
        ];
    }
}
