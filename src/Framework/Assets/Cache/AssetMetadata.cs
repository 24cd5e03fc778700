namespace Ostrel.Assets;

/// <summary>The side file of a cached file.</summary>
public class AssetMetadata
{
    public uint fileVersion;

    /// <summary>The content type that the server sent.</summary>
    public string? mimeType;

    /// <summary>What was added to the file's name, with its dot; the side file's own name goes without.</summary>
    public string? fileExtension = "";
}
