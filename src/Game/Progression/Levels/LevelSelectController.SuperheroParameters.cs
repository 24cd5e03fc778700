namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    /// <summary>How a level bends the hero's flight.</summary>
    public sealed class SuperheroParameters
    {
        /// <summary>Scales a maximum upward speed that is not positive.</summary>
        public float gravityMultiplier = 1;

        public float forceYMultiplier = 1;
        public float forceZMultiplier = 1;

        /// <summary>The level is hard once the player has been through the whole list this many times.</summary>
        public int enableHardModeFromGameLoop = 1;
    }
}
