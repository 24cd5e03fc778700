namespace Hangtime.Engine;

/// <param name="MotorSpeed">In degrees a second; a wheel's negative speed rolls it toward +X.</param>
/// <param name="MaxMotorTorque">In newton metres.</param>
public readonly record struct JointMotor2D(float MotorSpeed, float MaxMotorTorque);
