using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>A point on a body and a direction to push it in.</summary>
internal readonly struct Lever
{
    private readonly RigidBody body;
    private readonly Vector3 direction;
    private readonly Vector3 moment;
    private readonly Vector3 linearResponse;
    private readonly Vector3 angularResponse;

    public Lever(RigidBody body, Vector3 point, Vector3 direction)
    {
        ref RigidBodyData data = ref body.Data;
        (this.body, this.direction) = (body, direction);
        moment = Vector3.Cross(point - (Vector3)data.Position, direction);
        linearResponse = direction * (Vector3)data.InverseMassVector;
        angularResponse = JVector.Transform(moment, data.InverseInertiaWorld);
        Give = Vector3.Dot(direction, linearResponse) + Vector3.Dot(moment, angularResponse);
    }

    /// <summary>The speed that one newton second gives the point; zero where it cannot move that way.</summary>
    public float Give { get; }

    public float Speed => Vector3.Dot(body.Data.Velocity, direction) + Vector3.Dot(body.Data.AngularVelocity, moment);

    public void Push(float impulse)
    {
        ref RigidBodyData data = ref body.Data;
        data.Velocity += (JVector)(linearResponse * impulse);
        data.AngularVelocity += (JVector)(angularResponse * impulse);
    }
}
