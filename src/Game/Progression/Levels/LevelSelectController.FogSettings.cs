namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    /// <summary>A level's distance haze, from and to metres in front of the camera.</summary>
    public sealed class FogSettings
    {
        public bool use;
        public Color color = Color.White;
        public float startFog = 1000;
        public float endFog = 2500;
    }
}
