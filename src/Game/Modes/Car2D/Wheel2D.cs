namespace Hangtime.Game;

/// <summary>Keeps a wheel picture that does not turn, such as one with a shine, on its turning physics wheel.</summary>
public sealed class Wheel2D : Component
{
    public Transform? wheelColliderTrans;
    public Transform? staticSpriteTrans;

    protected override void OnSwitchedOn()
    {
        if (wheelColliderTrans is null || staticSpriteTrans is null)
            Enabled = false;
    }

    protected override void OnFrame() => staticSpriteTrans!.Position = wheelColliderTrans!.Position;
}
