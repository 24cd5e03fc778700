namespace Hangtime.Engine;

/// <summary>The sky, the light that comes from it and the haze in the distance.</summary>
public static class Atmosphere
{
    /// <summary>With none, <see cref="Sky.Day"/> shows.</summary>
    public static Sky? Sky { get => Scene.Sky; set => Scene.Sky = value; }

    /// <summary>The light in the shade. About two thirds grey, with a sun of intensity 1, shows colours as picked.</summary>
    public static Color Ambient { get => Scene.Ambient; set => Scene.Ambient = value; }

    public static bool Fog { get => Scene.Fog; set => Scene.Fog = value; }

    /// <summary>While there is fog the sky also fades to this at the horizon.</summary>
    public static Color FogColor { get => Scene.FogColor; set => Scene.FogColor = value; }

    /// <summary>Metres from the camera.</summary>
    public static float FogStart { get => Scene.FogStart; set => Scene.FogStart = value; }

    /// <inheritdoc cref="FogStart"/>
    public static float FogEnd { get => Scene.FogEnd; set => Scene.FogEnd = value; }

    private static GraphicsScene Scene => GraphicsScene.Current;
}
