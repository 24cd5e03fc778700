namespace Hangtime.Game;

/// <summary>Marks the foot of the kicker, where the camera gets ready for the jump and the ramp's fireworks go off.</summary>
public sealed class ShowParticleTrigger : Component;
