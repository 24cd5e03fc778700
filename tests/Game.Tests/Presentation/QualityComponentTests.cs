/*
 * Checks the components that depend on the quality level: material swaps, shadow distance and the
 * size of a rendered preview. They share static state in QualityManager and GraphicsQuality, so a
 * test sets the quality before it spawns whatever reads it. Some expected values depend on the
 * memory of the device, and the tests ask the same QualityManager properties for them.
 */
namespace Hangtime.Game.Tests.Presentation;

public sealed class QualityComponentTests
{
    [Fact]
    public void MaterialChangersFollowTheSwitchAtOnce() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        App.Settings.SetInt("hqEnabled", 1);
        QualityManager quality = test.Spawn(new QualityManager());
        (Material fine, Material cheap, Material other) = (new Material { Gloss = 1 }, new Material(), new Material());
        var owner = new SceneObject("Water");
        owner.Add(new MeshRenderer { Materials = [other, fine] });
        // Index 1 picks the second material of the renderer; the one at index 0 must come through
        // both switches untouched.
        owner.Add(new MaterialQualityChanger { material_GP_HQ = fine, material_GP_LQ = cheap, materialIndex = 1 });
        owner.Spawn();
        MeshRenderer shown = owner.Require<MeshRenderer>();

        // No frame runs between the switch and the check, so the setter has to swap the material
        // itself.
        quality.HqEnabled = false;
        Assert.Equal([other, cheap], shown.Materials);

        quality.HqEnabled = true;
        Assert.Equal([other, fine], shown.Materials);
        Assert.Equal(
            QualityManager.IsAndroidWithRamBelow4GB ? ShadowResolution.High : ShadowResolution.VeryHigh, GraphicsQuality.ShadowResolution);
        // This error line is expected here and does not mean the test failed.
        Assert.Contains(test.Log.Take(LogLevel.Error), line => line.Contains("Android API: -999", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(false, 250, 250)] // granted for good, where there is memory enough
    [InlineData(true, 250, 80)]
    public void ShadowsReachFurtherDuringARun(bool dynamicShadows, float duringRun, float afterRun) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // A device with little memory is not granted the longer distance, so this variant stays at
        // 80 throughout. The dynamic variant keeps its row, 250 during the run and 80 after it.
        if (!dynamicShadows && QualityManager.IsAndroidWithRamBelow6GB)
            (duringRun, afterRun) = (80, 80);
        QualityManager.HqEnabledStatic = true;
        ShadowDistanceController shadows = test.Spawn(new ShadowDistanceController { variant2DynamicShadows = dynamicShadows });
        Assert.Equal(80, GraphicsQuality.ShadowDistance);

        shadows.HadleOnGameplayStart();
        Assert.Equal(duringRun, GraphicsQuality.ShadowDistance);
        shadows.AdditionalEvents_OnDoEndGameEvent();
        Assert.Equal(afterRun, GraphicsQuality.ShadowDistance);
    });

    [Fact]
    public void TheLongShadowDistanceIsGrantedOnce() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        QualityManager.HqEnabledStatic = true;
        ShadowDistanceController shadows = test.Spawn(new ShadowDistanceController());
        test.Spawn(new ShadowDistanceActivator());
        Assert.Equal(QualityManager.IsAndroidWithRamBelow6GB ? 80 : 250, GraphicsQuality.ShadowDistance);

        // Put back by hand so that a second grant would show up as 250. Neither another activator
        // nor the start of a run may raise it again.
        GraphicsQuality.ShadowDistance = 80;
        test.Spawn(new ShadowDistanceActivator());
        shadows.HadleOnGameplayStart();
        Assert.Equal(80, GraphicsQuality.ShadowDistance);
    });

    [Fact]
    public void APreviewChangesItsSizeOnlyWhenRestarted() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        Camera camera = test.Spawn(new Camera());
        var shown = new Image();
        RenderToTextureScript preview = test.Spawn(new RenderToTextureScript { previewCamera = camera, previewTexture = [shown] });
        Assert.False(camera.Enabled);

        preview.StartRender();
        Assert.Equal((512, true), (camera.Target?.Width, camera.Enabled));
        Assert.Same(camera.Target, shown.Sprite?.Texture);
        // A start while the preview is already running is ignored, so the target keeps its 512 and
        // the requested 256 is dropped.
        preview.StartRender(256, 256, 2);
        Assert.Equal(512, camera.Target?.Width);

        // Stopping lets go of the target and turns the camera off, which is what allows the next
        // start to use the new size.
        preview.StopRender();
        Assert.Equal((null, false), (camera.Target, camera.Enabled));
        preview.StartRender(256, 256, 2);
        Assert.Equal(256, camera.Target?.Width);
    });
}
