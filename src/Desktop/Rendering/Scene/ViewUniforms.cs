using System.Runtime.InteropServices;

namespace Hangtime.Desktop;

/// <summary>What every shader knows about the picture. View.glsl declares and explains these fields in this order.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>Takes depth from the 0..1 of our matrices to OpenGL's -1..1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 WorldToClip;
    public Matrix4x4 ScreenToRay;
    public Matrix4x4 WorldToShadow;
    public Vector4 NearCascade;
    public Vector4 ShadowShape;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 Sunlight;
    public Vector4 FromAbove;
    public Vector4 FromBelow;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 SunDisc;
    public Vector4 Haze;
    public Vector4 FogRamp;

    public ViewUniforms(Camera camera, in Lighting light, bool hazy)
    {
        Sky sky = Atmosphere.Sky ?? Sky.Day;
        WorldToClip = camera.View * camera.Projection * ToGlDepth;
        Vector2 spread = new Vector2(camera.Aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        ScreenToRay = Matrix4x4.CreateScale(spread.X, spread.Y, 1) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        Eye = new Vector4(camera.Transform.Position, 1);
        ToSun = new Vector4(light.ToSun, 0);
        Sunlight = new Vector4(light.Sun, light.ShadowStrength);
        FromAbove = new Vector4(light.FromAbove, 0);
        FromBelow = new Vector4(light.FromBelow, 0);
        Zenith = sky.Zenith.WithAlpha(sky.Stars).ToVector4();
        Horizon = sky.Horizon.ToVector4();
        bool sunShows = sky.SunSize > 0 && light.Sun != Vector3.Zero;
        SunDisc = sunShows ? sky.SunColor.WithAlpha(sky.SunSize * Maths.DegToRad).ToVector4() : Vector4.UnitW;
        Haze = (hazy ? Atmosphere.FogColor : sky.Horizon).ToVector4();

        // Even without fog the last stretch fades, or the far plane would cut a hard edge into the land.
        (float start, float end) = hazy ? (Atmosphere.FogStart, Atmosphere.FogEnd) : (camera.Far / 4, camera.Far);
        float depth = MathF.Max(end - start, 1);
        FogRamp = camera.Orthographic && !hazy ? default : new Vector4(1 / depth, -start / depth, 0, 0);
    }
}
