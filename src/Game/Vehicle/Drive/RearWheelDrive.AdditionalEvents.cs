/*
 * Passes on four moments of a run. Three go first to this instance's scene events and then to
 * static events, while the end of the game has only a static one. The On methods do no more than
 * raise them, so the caller decides when and how often.
 */
namespace Hangtime.Game;

public sealed partial class RearWheelDrive
{
    /// <summary>The moments of a run, told first to the vehicle's own template and then to everyone else.</summary>
    public sealed class AdditionalEvents
    {
        public readonly SceneEvent ParametersSetEvent = new();
        public readonly SceneEvent CarJumpEvent = new();
        public readonly SceneEvent FirstCollisionEvent = new();

        /// <summary>
        /// Static, so one subscription hears every vehicle, and a listener stays referenced until
        /// it unsubscribes.
        /// </summary>
        public static event Action? OnParametersSetEvent;

        public static event Action? OnCarJumpEvent;

        public static event Action? OnFirstCollisionEvent;

        public static event Action? OnDoEndGameEvent;

        public void OnParametersSet()
        {
            ParametersSetEvent.Invoke();
            OnParametersSetEvent?.Invoke();
        }

        public void OnCarJump()
        {
            CarJumpEvent.Invoke();
            OnCarJumpEvent?.Invoke();
        }

        public void OnFirstCollision()
        {
            FirstCollisionEvent.Invoke();
            OnFirstCollisionEvent?.Invoke();
        }

        public void OnDoEndGame() => OnDoEndGameEvent?.Invoke();
    }
}
