using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The theme's ways of moving.</summary>
public static class Motions
{
    private const float PopSeconds = 0.32f;

    extension(SceneObject element)
    {
        /// <summary>Comes in from, and leaves by, one side. It starts hidden, and its controls answer nothing on their way out.</summary>
        public GuiRectAnim Slides(Direction side, float speed = 2) =>
            element.Add(new GuiRectAnim { myDirection = side, speed = speed, hideImmediatelyAtAwake = true, disableObjectOnHide = true });

        /// <summary>Shown and hidden like a slide, but pops up where it stands.</summary>
        public GuiRectAnim Appears(float delay = 0)
        {
            element.PopsUp(delay);
            return element.Slides(Direction.custom);
        }

        /// <summary>Grows from nothing, with a bounce, whenever it is activated.</summary>
        public AnimatedObject PopsUp(float delay = 0) => element.Add(new AnimatedObject
        {
            showOnEnableDisable = true,
            useIndependentTime = true,
            animDuration = delay + PopSeconds,
            useScale = true,
            scaleCurve = Curve.Smooth((delay, 0), (delay + PopSeconds * 0.55f, 1.14f), (delay + PopSeconds, 1)),
        });

        /// <summary>A quick swell, played on demand.</summary>
        public AnimatedObject Punches(float scale) => element.Add(new AnimatedObject
        {
            useIndependentTime = true,
            animDuration = 0.25f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 1), (0.07f, scale), (0.25f, 1)),
        });

        /// <summary>A shake of the head, played on demand.</summary>
        public AnimatedObject Refuses() => element.Add(new AnimatedObject
        {
            useIndependentTime = true,
            animDuration = 0.35f,
            useRotation = true,
            rotationCurveAdd = Curve.Smooth((0, 0), (0.05f, 6), (0.13f, -6), (0.21f, 4), (0.28f, -2), (0.35f, 0)),
        });

        public ScaleButton Breathes(float scale, float seconds) => element.Add(new ScaleButton
        {
            useIndependentTime = true,
            curveDuration = seconds,
            animCurve = Curve.Smooth((0, 1), (seconds / 2, scale), (seconds, 1)),
        });

        /// <summary>A little wiggle now and then, to catch the eye.</summary>
        public RotateButton Wiggles(float degrees, float headStart = 0) => element.Add(new RotateButton
        {
            curveDuration = 2.4f,
            deltaStartTime = headStart,
            curveMultiplier = degrees,
            angleZ = Curve.Smooth((0, 0), (0.1f, 1), (0.25f, -1), (0.4f, 0.6f), (0.55f, 0)),
        });
    }
}
