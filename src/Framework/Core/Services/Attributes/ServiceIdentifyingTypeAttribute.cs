namespace Ostrel.Initialization;

/// <summary>Marks the interface by which other services name the classes that implement it.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
