namespace Hangtime.Game;

/// <summary>One round of a vehicle's gun, asleep until it is fired.</summary>
public sealed class Bullet : Component
{
    public Body rigid = null!;
    public Transform trans = null!;

    /// <summary>Sends it off backwards along its own forward axis, which is the way the gun's muzzle faces.</summary>
    public void Shoot(Quaternion rotation, Vector3 position, float power)
    {
        Owner.Active = true;
        rigid.IsKinematic = false;
        rigid.Position = position;
        trans.LocalRotation = rotation;
        rigid.Rotation = trans.Rotation;
        rigid.Velocity = trans.Rotation * Vector3.Forward * -power;
    }

    protected override void OnCreate()
    {
        rigid = Owner.Require<Body>();
        trans = Transform;
    }
}
