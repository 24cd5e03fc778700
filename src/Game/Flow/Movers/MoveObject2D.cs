namespace Hangtime.Game;

/// <summary>Slides across to the mirror image of where it stood, and rests there.</summary>
public sealed class MoveObject2D : Component
{
    public Vector3 targetPos;
    public Vector3 currentPos;

    /// <summary>Metres per second.</summary>
    public float speed;

    protected override void OnStart()
    {
        currentPos = Transform.Position;
        targetPos = currentPos with { X = -currentPos.X };
    }

    protected override void OnFrame()
    {
        currentPos = Maths.MoveTowards(currentPos, targetPos, speed * Clock.Delta);
        Transform.Position = currentPos;
    }
}
