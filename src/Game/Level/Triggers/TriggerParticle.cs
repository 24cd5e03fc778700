namespace Hangtime.Game;

/// <summary>Marks a zone of effects. Scene data may carry it; it does nothing itself.</summary>
public sealed class TriggerParticle : Component;
