/*
 * Checks that the first level's largest meshes can be collected by the time the second level has
 * loaded. WatchTheMeshesOf hands back weak references, which do not keep the meshes alive, and the
 * load handler forces a collection and looks at them. The handler is attached after the first
 * level is up, so it hears the second's load.
 */
using System.Runtime.CompilerServices;
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class LevelMemoryTests
{
    /// <summary>A picture every other frame, so that the renderer holds what it has drawn.</summary>
    private const int FramesPerPicture = 2;

    private const int BiggestMeshes = 5;

    [Fact]
    public void TheLastLevelsMeshesAreGoneByTheTimeTheNextLevelHasBeenMade() => Fresh.Run(() =>
    {
        using var game = new GameDriver(framesPerPicture: FramesPerPicture);
        TestJump.LineUp(game, level: 0, upgrades: 0);
        game.Wait(1);
        WeakReference[] first = WatchTheMeshesOf(LevelCatalog.All[0].SceneName);

        bool? firstAliveBesideSecond = null;
        void Loaded(string level, bool success, IReadOnlyList<SceneObject>? roots)
        {
            GC.Collect();
            // The first answer is kept, and later events leave it alone.
            firstAliveBesideSecond ??= first.Any(mesh => mesh.IsAlive);
        }

        LevelSelectController.LevelLoadedEvent += Loaded;
        TestJump.LineUp(game, level: 1, upgrades: 0);
        LevelSelectController.LevelLoadedEvent -= Loaded;

        // A null means that the event was never raised, which counts as a failure.
        Assert.False(firstAliveBesideSecond ?? true, "the first level's meshes were still held when the second's had been made");
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Inlined, its strong references could linger in the caller's frame and keep the meshes alive
    /// through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    /// <summary>The biggest, which are the level's own ground; the kit's props are shared by every level for good.</summary>
    private static WeakReference[] WatchTheMeshesOf(string scene) =>
    [
        .. Scenes.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Owner.Scene?.Name == scene)
            .Select(renderer => renderer.ShownMesh)
            .OfType<Mesh>()
            .Distinct()
            .OrderByDescending(mesh => mesh.Positions.Length)
            .Take(BiggestMeshes)
            .Select(mesh => new WeakReference(mesh)),
    ];
}
