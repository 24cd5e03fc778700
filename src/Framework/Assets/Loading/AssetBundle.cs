using System.IO.Compression;

namespace Ostrel.Assets;

/// <summary>A zip file of assets, held in memory. Only one bundle of a name can be loaded at a time.</summary>
public sealed class AssetBundle
{
    private static readonly Dictionary<string, AssetBundle> Loaded = [];

    private readonly ZipArchive archive;

    private AssetBundle(string name, ZipArchive archive) => (Name, this.archive) = (name, archive);

    /// <summary>The archive's comment; without one, the path it was loaded from.</summary>
    public string Name { get; }

    public IEnumerable<string> AssetNames => archive.Entries.Select(entry => entry.FullName);

    public static AssetBundle? FindLoaded(string? name) => name is null ? null : Loaded.GetValueOrDefault(name);

    /// <summary>Null when the bundle holds no such asset.</summary>
    public Stream? OpenAsset(string name) => archive.GetEntry(name)?.Open();

    public void Unload()
    {
        if (FindLoaded(Name) == this)
            Loaded.Remove(Name);
        archive.Dispose();
    }

    /// <summary>Reads the file, on any thread. Null when it is unreadable or no zip file.</summary>
    internal static AssetBundle? Read(string path)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(path)));

            // The directory is read lazily; a broken one should fail the load, not the first use.
            _ = archive.Entries;
            return new AssetBundle(archive.Comment == "" ? path : archive.Comment, archive);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>False when a bundle of this name is loaded already.</summary>
    internal bool Register() => Loaded.TryAdd(Name, this);
}
