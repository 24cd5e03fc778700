namespace Hangtime.Content;

/// <summary>One bone of the figure, in its parent's space with the figure standing, arms hanging.</summary>
/// <param name="Parent">The bone it hangs from, or null for the pelvis.</param>
/// <param name="Offset">Where it joins its parent, in metres.</param>
/// <param name="Tip">Where its far end lies from the joint; the limb's mesh and collider run between the two.</param>
/// <param name="Thickness">Radius of a limb, in metres.</param>
/// <param name="Mass">In kilograms.</param>
/// <param name="Swing">Degrees the joint bends either way from the pose it was in when the figure went limp.</param>
/// <param name="Twist">Degrees it twists either way.</param>
public sealed record Bone(string Name, string? Parent, Vector3 Offset, Vector3 Tip, float Thickness, float Mass, float Swing, float Twist);
