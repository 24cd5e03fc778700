namespace Hangtime.Content;

/// <summary>One vehicle of a roster. The template stands on the ground at the origin, facing +Z.</summary>
public sealed record VehicleDefinition(string Name, NewCarCounterManager.CarSettings Settings, Func<SceneObject> Template);
