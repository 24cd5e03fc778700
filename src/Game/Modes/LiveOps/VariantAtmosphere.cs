namespace Hangtime.Game;

/// <summary>The sky, shade and haze of one variant of a mission scene, which its level's own would otherwise cover.</summary>
public sealed class VariantAtmosphere
{
    public required Sky sky;
    public Color ambient = Color.Hex(0xA8A8A8);
    public LevelSelectController.FogSettings fog = new();

    /// <summary>Puts it up over the level's; the fog keeps the switch that the level and the quality gave it.</summary>
    public void Apply()
    {
        Atmosphere.Sky = sky;
        Atmosphere.Ambient = ambient;
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (fog.color, fog.startFog, fog.endFog);
    }
}
