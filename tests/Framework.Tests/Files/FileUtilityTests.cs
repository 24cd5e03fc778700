/*
 * Checks that file operations report refusal through their result, and that a full disk is told
 * apart from other errors. The first test prepares two files and a folder, tries one impossible
 * change, and then looks at the return value, the untouched files and the log. The second needs no
 * world, as it only classifies exceptions.
 */
using Ostrel.Plexor;

namespace Ostrel.Utility.Tests;

public class FileUtilityTests
{
    /// <summary>A change the disk refuses answers false and says why; nothing throws, and nothing pretends.</summary>
    [Theory]
    [InlineData("write under a file")]
    [InlineData("write over a folder")]
    [InlineData("write into the package")]
    [InlineData("move onto a file")]
    [InlineData("move a missing file")]
    [InlineData("move into the package")]
    [InlineData("delete from the package")]
    public void AChangeThatDidNotHappenIsReportedAsOne(string change) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Application.CacheRuntimeValues();
        TargetDirectory data = TargetDirectory.PersistentDataPath;
        // "taken" serves as a file in the way of a folder or a move, "other" as the source of
        // moves, and "folder" as a folder in the way of a file.
        FileUtility.WriteTextFile("taken", "a file", data);
        FileUtility.WriteTextFile("other", "another file", data);
        FileUtility.CreateDirectory("folder", data);

        // The last arm catches "delete from the package", and would also catch a misspelt case
        // name.
        bool done = change switch
        {
            "write under a file" => FileUtility.WriteTextFile("taken/inside", "x", data),
            "write over a folder" => FileUtility.WriteTextFile("folder", "x", data),
            "write into the package" => FileUtility.WriteTextFile("config.json", "x", TargetDirectory.StreamingAssets),
            "move onto a file" => FileUtility.MoveFile("other", "taken", data),
            "move a missing file" => FileUtility.MoveFile("missing", "moved", data),
            "move into the package" => FileUtility.MoveFile("other", "other", TargetDirectory.StreamingAssets),
            _ => FileUtility.DeleteFile("config.json", TargetDirectory.StreamingAssets),
        };

        Assert.False(done);
        // A refused move must neither overwrite its target nor lose its source.
        Assert.Equal(("a file", "another file"), (FileUtility.ReadTextFile("taken", data), FileUtility.ReadTextFile("other", data)));
        // The other cases must log exactly one error; for a missing source only the false result
        // is required.
        if (change != "move a missing file")
            Assert.Single(world.Log.Take(LogLevel.Error));
    });

    [Fact]
    public void ADiskThatIsFullIsRecognisedOnEverySystem()
    {
        // One code is passed as it is, while 112 and 39 are first turned into an HResult, so both
        // forms must be recognised. Code 16 and an exception of another type must not be.
        Assert.True(FileUtility.IsDiskFull(new IOException("full", 28)));
        Assert.True(FileUtility.IsDiskFull(new IOException("full", FileUtility.GetHResultFromErrorCode(112))));
        Assert.True(FileUtility.IsDiskFull(new IOException("full", FileUtility.GetHResultFromErrorCode(39))));
        Assert.False(FileUtility.IsDiskFull(new IOException("busy", 16)));
        Assert.False(FileUtility.IsDiskFull(new UnauthorizedAccessException()));
    }
}
