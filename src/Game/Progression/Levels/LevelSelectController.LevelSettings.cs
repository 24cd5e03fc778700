namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    /// <summary>One level of the list: its scene, its world and how vehicles and the camera behave in it.</summary>
    public sealed class LevelSettings
    {
        public string sceneName = "";

        /// <summary>Names the level in stored keys, so that the list can be reordered without losing progress.</summary>
        public int prefsID;

        public Sprite? sprite;

        /// <summary>Pictures of the scene's variants in their order, where the list shows them as levels.</summary>
        public Sprite[] variantSprites = [];

        /// <summary>In metres per second squared, negative downwards.</summary>
        public float gravity = -9.81f;

        /// <summary>An object of the main scene that replaces the default sun.</summary>
        public SceneObject? customLightObject;

        public Color ambientColor = Color.Hex(0xA8A8A8);
        public Sky? skyboxMaterial;
        public FogSettings fogSettings = new();
        public bool enableCarLights;

        public bool freezeRotationAtJump;

        /// <summary>Seconds from take-off until the frozen rotation is released.</summary>
        public float freezeRotationDelay = 1;

        public float rotateAfterFreezeFactor = 1;
        public bool useWideRotateAfterFreezeFactor;
        public float wideRotateAfterFreezeFactor;

        /// <summary>The finish distance in units of <see cref="MetresPerBarScale"/>.</summary>
        public float progressBarScale = 1;

        /// <summary>The share of the finish distance past which the camera swings back behind the vehicle.</summary>
        public float disableAutorotationCameraFactor = 0.33f;

        public float upBoostScaleFactor = 1;
        public int predefinedUpgradeLevel;
        public int predefinedEngineLevel;
        public int predefinedBoostLevel;
        public bool movingTarget;
        public bool useFovTargetCurve;

        /// <summary>Field of view over the flight's progress, 0..1.</summary>
        public Curve fovTargetCurve = DefaultFovCurve;

        /// <summary>The name of the vehicle that this level is played with.</summary>
        public string? forcedHero;

        public SuperheroParameters superHeroParameters = new();

        /// <summary>The player steers in the air by angular velocity.</summary>
        public bool useInputAngularVelocity;

        public float inputAngularVelocitySpeed = 0.033f;
        public float inputAngularVelocityLimit = 0.25f;
        public float inputMaxRot = 335;

        /// <summary>Scales both the strength and the duration of the air boost.</summary>
        public float boostMultiplierPerLevel = 1;

        public float coinBonusMultiplierPerLevel = 1;

        public static Curve DefaultFovCurve => new(new CurveKey(0, 140), new CurveKey(0.6f, 120, -85, -85), new CurveKey(1, 90, -20));

        public string GetSceneName => sceneName;
    }
}
