namespace Hangtime.Game;

/// <summary>Marks a body of a side-on scene that may strike the slingshot's target cars.</summary>
public sealed class SceneContainer2D : Component;
