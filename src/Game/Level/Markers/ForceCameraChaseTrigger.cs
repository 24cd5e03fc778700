namespace Hangtime.Game;

/// <summary>Labels a stretch meant for the chase camera. It has no effect on play.</summary>
public sealed class ForceCameraChaseTrigger : Component
{
    public bool allowEnter = true;
    public bool allowExit;
    public Freeze defaultConstraints;
}
