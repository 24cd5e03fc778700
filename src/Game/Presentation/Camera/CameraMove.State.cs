namespace Hangtime.Game;

public sealed partial class CameraMove
{
    public enum State
    {
        start = 0,
        downhill = 1,
        beforeJump = 2,
        jump = 3,
        flying = 4,
        landing = 5,
        finish = 6,
        startLiveOps = 7,
        closeToTarget = 8,
        afterClick = 9,
    }
}
