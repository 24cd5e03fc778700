namespace Hangtime.Game;

/// <summary>Marks an obstacle of a bonus level. Scene data may carry it; nothing acts on it.</summary>
public sealed class LiveOpsObstacle : Component;
