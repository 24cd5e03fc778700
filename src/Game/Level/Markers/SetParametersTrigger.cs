namespace Hangtime.Game;

/// <summary>Marks the top of the drop, where the vehicle gets its upgrades and the ramp boost begins.</summary>
public sealed class SetParametersTrigger : Component;
