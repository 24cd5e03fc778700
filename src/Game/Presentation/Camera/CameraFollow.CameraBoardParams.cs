namespace Hangtime.Game;

public sealed partial class CameraFollow
{
    /// <summary>The follow camera's offset and limits while one board shows.</summary>
    public sealed class CameraBoardParams
    {
        public BoardManager.Board board;
        public Vector3 cameraDelta;

        /// <summary>Below 0, the present easing rate stays.</summary>
        public float cameraDeltaSpeed = -1;

        public CameraLimitsValue cameraLimits = new();
    }
}
