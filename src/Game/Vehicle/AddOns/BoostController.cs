namespace Hangtime.Game;

/// <summary>Marks a boost set-up in scene data. It has no behaviour of its own.</summary>
public sealed class BoostController : Component;
