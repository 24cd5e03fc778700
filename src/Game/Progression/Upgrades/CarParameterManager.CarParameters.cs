namespace Hangtime.Game;

public sealed partial class CarParameterManager
{
    /// <summary>Everything that upgrades change about a vehicle.</summary>
    public sealed class CarParameters
    {
        /// <summary>The slip at which the tyres grip best.</summary>
        public float frictionSlip;

        /// <summary>The grip at that slip.</summary>
        public float frictionValue;

        public float torque;
        public float accelerationBoost;
        public float flyingBoost;

        /// <summary>In seconds.</summary>
        public float flyingBoostTime;

        public float jumpBoost;
        public float coinsMultiplier;
        public float startTimeScale;

        /// <summary>The forward push of a flyer.</summary>
        public float speedAcceleratioForce;

        /// <summary>How fast a flyer may climb.</summary>
        public float maxUpVelocity;
    }
}
