namespace Hangtime.Engine;

/// <summary>Data that many objects share, such as a mesh or a sound. A clone refers to the same one.</summary>
public interface IAsset;
