using System.Runtime.InteropServices;
using Hangtime.Content;
using Hangtime.Desktop;
using Hangtime.Playtest;
using SkiaSharp;

namespace Hangtime.Game.Tests.Presentation;

[Collection(OneWindowAtATime.Name)]
public sealed class KeptShadowTests
{
    /// <summary>
    /// On the menu the camera stands still, so the renderer keeps its shadow map and draws it anew only where something
    /// moved. A post carried about beside the rider, shrunk, left out by a camera that creeps a hair's breadth away, and
    /// hidden, must leave no shadow where it stood: each picture must be the one that a renderer drawing its map whole
    /// makes of the same moment, at either quality.
    /// </summary>
    [Fact]
    public void AShadowMapMendedWhereACasterMovedLooksLikeOneDrawnWhole() => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Cadmirel));
        new SensiblePlayer(game).ReachMenu();
        using GlWindow window = GlWindow.Open(App.Name, hidden: true);
        using var kept = new FrameRenderer(window);
        SKSizeI size = kept.PictureSize;
        using var mended = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        SceneObject post = new SceneObject("Post").Spawn();
        var shape = new MeshRenderer { Mesh = MeshBuilder.Build(mesh => mesh.Box(Vector3.Zero, new Vector3(0.6f, 3, 0.6f), Color.White)) };
        post.Add(shape);
        Transform camera = Camera.Main!.Transform;
        float DistanceFromCamera() => Vector3.Distance(shape.Bounds.ClosestPoint(camera.Position), camera.Position);
        Action[] moves =
        [
            () => (post.Active, post.Transform.LocalScale, post.Transform.Position) = (true, Vector3.One, new Vector3(-1.5f, 1.5f, -2)),
            () => post.Transform.Position = new Vector3(0.5f, 1.5f, -3),
            () => post.Transform.Position = new Vector3(-0.8f, 1.5f, -0.5f),
            () => post.Transform.LocalScale = new Vector3(0.5f),
            () =>
            {
                post.Transform.Position = new Vector3(1.2f, 0.75f, -2.5f);
                shape.DrawDistance = DistanceFromCamera() + 0.0005f;
            },
            () => camera.Position -= camera.Forward * 0.005f,
            () => (post.Active, shape.DrawDistance) = (false, float.PositiveInfinity),
        ];

        List<string> faults = [];
        foreach (bool high in (bool[])[true, false])
        {
            GraphicsQuality.High = high;
            for (int step = 0; step < moves.Length; step++)
            {
                game.Frame();
                moves[step]();
                kept.DrawInto(mended);
                using (var fresh = new FrameRenderer(window))
                    fresh.DrawInto(whole);
                if (Differing(mended, whole) is > 0 and int differing)
                    faults.Add($"{(high ? "high" : "low")} quality, step {step + 1}: {differing} pixels differ");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<uint> left = MemoryMarshal.Cast<byte, uint>(a.GetPixelSpan()), right = MemoryMarshal.Cast<byte, uint>(b.GetPixelSpan());
        int count = 0;
        for (int i = 0; i < left.Length; i++)
            count += left[i] != right[i] ? 1 : 0;
        return count;
    }
}
