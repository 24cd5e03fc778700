namespace Hangtime.Engine;

/// <summary>Another form of a mesh, such as a dented one: how far each position moves at a weight of 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets) : IAsset;
