namespace Hangtime.Engine;

/// <summary>
/// A data folder remembers whose it is, so that another edition pointed at it refuses it instead of reading keys that
/// mean something else there. A folder from before owners were kept is taken by the first that opens it.
/// </summary>
internal static class FolderOwner
{
    public const string FileName = "edition";

    /// <exception cref="DataFolderException">The folder is another owner's, or the claim cannot be written.</exception>
    public static void Claim(string folder, string owner)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            string? known = File.Exists(path) ? File.ReadAllText(path).Trim() : null;
            if (known == owner)
                return;
            if (!string.IsNullOrEmpty(known))
                throw new DataFolderException($"The data folder {folder} holds the progress of {known}, not of {owner}: give each its own folder.", null);
            string fresh = path + ".new";
            File.WriteAllText(fresh, owner + "\n");
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception exception) when (SettingsFile.IsFileFault(exception))
        {
            throw new DataFolderException($"Cannot use the data folder {folder}: {exception.Message}", exception);
        }
    }
}
