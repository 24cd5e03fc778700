namespace Hangtime.Game;

/// <summary>Marks something that knocks a traffic car off its route.</summary>
public sealed class TrafficCollisionTrigger : Component;
