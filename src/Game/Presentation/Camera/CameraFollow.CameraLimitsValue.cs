namespace Hangtime.Game;

public sealed partial class CameraFollow
{
    /// <summary>Which axes a board keeps within their limits.</summary>
    public sealed class CameraLimitsValue
    {
        public bool useX, useY, useZ;
    }
}
