/*
 * Keeps the engine's Unicode tables in step with the installed database. The first test compares
 * the source file with what the writer makes of the database now, and so notices a file that is
 * out of date. The other two ask the engine's own lookups about the codes in the database's
 * records, and so notice a lookup that gives a wrong answer.
 */
namespace Hangtime.Engine.Tests;

public class UnicodeTablesTests
{
    private const string TablesFile = "src/Engine/Ui/Text/Scripts/UnicodeTables.cs";

    /// <summary>The game cannot read the database on a player's machine, so it carries what it needs of it as code.</summary>
    [Fact]
    public void TheEngineCarriesTheTablesOfTheInstalledDatabase()
    {
        string path = Path.Combine(SourceRoot(), TablesFile);
        string written = UnicodeTablesWriter.Write();
        // With the variable set, the file is rewritten before it is compared, so this test passes.
        // The lookups in the other tests use the tables that were compiled in, so they see the new
        // ones only after another build.
        if (Environment.GetEnvironmentVariable("HANGTIME_WRITE_UNICODE_TABLES") == "1")
            File.WriteAllText(path, written);
        Assert.True(File.ReadAllText(path) == written, $"{TablesFile} differs from the database: write it anew with HANGTIME_WRITE_UNICODE_TABLES=1.");
    }

    [Fact]
    public void EveryLetterJoinsAsTheShapingFileSays()
    {
        int checkedLetters = 0;
        foreach (string[] fields in UnicodeDatabase.Records("ArabicShaping.txt"))
        {
            (int first, int last) = UnicodeDatabase.Range(fields[0]);
            for (int code = first; code <= last; code++, checkedLetters++)
                Assert.True(UnicodeTablesWriter.JoiningTypeNames[fields[2]] == ArabicJoining.TypeOf(code), $"U+{code:X4} joins as {fields[2]}");
        }

        // Without this, a shaping file with no records would pass, as the loop would have nothing
        // to check.
        Assert.True(checkedLetters > 800);
    }

    [Fact]
    public void EveryCharacterHasTheBidiClassOfTheDatabase()
    {
        foreach (string[] fields in UnicodeDatabase.Records("UnicodeData.txt"))
        {
            int code = UnicodeDatabase.Hex(fields[0]);
            Assert.True(UnicodeTablesWriter.BidiClassNames[fields[4]] == BidiParagraph.ClassOf(code), $"U+{code:X4} is {fields[4]}");
        }
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the nearest one that holds the solution file.
    /// </summary>
    private static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Hangtime.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests run outside the source tree.");
    }
}
