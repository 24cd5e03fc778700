/*
 * Turns a lost wheel's position in its axle array into one of four scene events, so a scene can
 * react to each wheel separately. Detach calls it after the visible wheel has been unparented,
 * choosing the method by axle.
 */
namespace Hangtime.Game;

public sealed partial class CarDamageController
{
    /// <summary>Scene hooks for the first two wheels of each axle coming off.</summary>
    public sealed class AdditionalWheelEvents
    {
        public readonly SceneEvent FrontFirstWheelEvent = new();
        public readonly SceneEvent FrontSecondWheelEvent = new();
        public readonly SceneEvent RearFirstWheelEvent = new();
        public readonly SceneEvent RearSecondWheelEvent = new();

        public void OnFrontWheel(int index) => Raise(index, FrontFirstWheelEvent, FrontSecondWheelEvent);

        public void OnRearWheel(int index) => Raise(index, RearFirstWheelEvent, RearSecondWheelEvent);

        /// <summary>
        /// Index 0 raises the first event and 1 the second; a third wheel on an axle raises nothing
        /// here.
        /// </summary>
        private static void Raise(int index, SceneEvent first, SceneEvent second)
        {
            if (index == 0)
                first.Invoke();
            else if (index == 1)
                second.Invoke();
        }
    }
}
