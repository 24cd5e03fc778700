/*
 * Starts by itself at creation if pictures are assigned, or whenever PlayAnimation hands it a new
 * set. OnFrame gathers game time and moves on by at most one picture per frame, raising the loop
 * events each time the index wraps to zero.
 */
namespace Hangtime.Game;

/// <summary>A flip-book of pictures on an image.</summary>
public sealed class ImageAnimator : Component
{
    public Sprite[] frameArray = [];

    /// <summary>Seconds a picture stays.</summary>
    public float framerate = 0.1f;

    public bool loop;
    public int currentFrame;
    public float timer;
    public bool isPlaying;
    public int loopCounter;

    private Image? image;

    public event EventHandler? OnAnimationLoopedFirstTime;

    public event EventHandler? OnAnimationLooped;

    /// <summary>Whether it loops is the component's own <see cref="loop"/>; the last argument is not applied.</summary>
    public void PlayAnimation(Sprite[] frames, float secondsPerFrame, bool loops)
    {
        (frameArray, framerate, currentFrame, timer, loopCounter, isPlaying) = (frames, secondsPerFrame, 0, 0, 0, true);
        // Reads picture 0 at once, so the set handed in must not be empty.
        Show();
    }

    public void StopPlaying() => isPlaying = false;

    protected override void OnCreate()
    {
        image = Owner.Get<Image>();
        if (frameArray.Length > 0)
            PlayAnimation(frameArray, framerate, false);
    }

    protected override void OnFrame()
    {
        if (!isPlaying || frameArray.Length == 0)
            return;
        timer += Clock.Delta;
        if (timer < framerate)
            return;
        // Keeps the surplus: with 0.1 s a picture, a timer at 0.13 carries 0.03 over to the next.
        timer -= framerate;
        currentFrame = (currentFrame + 1) % frameArray.Length;
        if (currentFrame == 0)
        {
            // The index has already wrapped to 0, so it is put back to keep the last picture on
            // view. The finished pass still counts as a loop and raises the events below.
            if (!loop)
            {
                isPlaying = false;
                currentFrame = frameArray.Length - 1;
            }

            loopCounter++;
            if (loopCounter == 1)
                OnAnimationLoopedFirstTime?.Invoke(this, EventArgs.Empty);
            OnAnimationLooped?.Invoke(this, EventArgs.Empty);
        }

        Show();
    }

    private void Show() => image?.Sprite = frameArray[currentFrame];
}
