namespace Ostrel.Events;

/// <summary>Scene data that a control hands to the command bound to it.</summary>
public abstract class EventParameterComponent : Component;
