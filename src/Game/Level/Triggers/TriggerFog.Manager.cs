/*
 * Eases the scene's fog distances toward the pair a trigger asks for, one physics step at a time.
 * The first trigger to call Init becomes the host that the routine runs on. DoFogAnim stops the
 * change under way before it starts the next, which carries on from the distances reached so far.
 * After Deinit, DoFogAnim does nothing until another Init.
 */
namespace Hangtime.Game;

public sealed partial class TriggerFog
{
    /// <summary>One haze change runs at a time, on the first fog trigger of the scene.</summary>
    public static class TriggerFogManager
    {
        public const string FogAnimCorName = "FogAnimCor";
        private const float CloseEnough = 0.005f;

        public static bool isInited;

        public static Component? corutineObject { get => field.Alive(); private set; }

        private static Routine? running;

        public static void Init(Component host)
        {
            if (isInited)
                return;
            isInited = true;
            corutineObject = host;
        }

        public static void Deinit()
        {
            isInited = false;
            corutineObject = null;
        }

        public static void DoFogAnim(float start, float end, float speed)
        {
            if (corutineObject is not { } host)
                return;
            running?.Stop();
            running = host.StartRoutine(FogAnimCor(new FogAnimParams(new Vector2(start, end), speed)));
        }

        private static IEnumerator<Wait> FogAnimCor(FogAnimParams animation)
        {
            (float start, float end) = (animation.fogAnimStartEnd.X, animation.fogAnimStartEnd.Y);
            // A target of 30 to 100 gives 35, so the fog end is held at least 35 beyond the fog
            // start on every step.
            float halfGap = (end - start) / 2;
            while (MathF.Abs(Atmosphere.FogStart - start) > CloseEnough || MathF.Abs(Atmosphere.FogEnd - end) > CloseEnough)
            {
                // The share is taken of the gap still left, so the change slows as it nears and
                // the loop ends by tolerance, not by arrival.
                float share = Clock.PhysicsStep * animation.fogAnimSpeed;
                float nearest = Maths.Lerp(Atmosphere.FogStart, start, share);

                // The end never closes in on the start, or the country would vanish into a wall of haze.
                float furthest = MathF.Max(Maths.Lerp(Atmosphere.FogEnd, end, share), nearest + halfGap);
                (Atmosphere.FogStart, Atmosphere.FogEnd) = (nearest, furthest);
                yield return Wait.PhysicsStep;
            }
        }
    }
}
