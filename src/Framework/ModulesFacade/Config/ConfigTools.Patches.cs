using Ostrel.Plexor;
using Ostrel.Serialization.Json;
using Ostrel.Utility;

namespace Ostrel.Config;

// A stored patch comes with the counter-patch that undoes it, so that the next one replaces it instead of piling on top.
public static partial class ConfigTools
{
    private const string PatchFile = "lastPatch.json";
    private const string CounterPatchFile = "lastCounterPatch.json";
    private const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    private const string LastPatchIdKey = "Core_LastPatchId";
    private const TargetDirectory PatchDirectory = TargetDirectory.PersistentDataPath;

    private static bool HasStoredPatch => Application.PersistentDataPath != "" && FileUtility.FileExists(PatchFile, PatchDirectory);

    private static bool StoredPatchIsOfThisBuild => App.Settings.GetString(PatchedConfigHashKey) == GetConfigHash();

    /// <summary>Changes the live configuration; a permanent patch is applied again at every later start of this build.</summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (HasStoredPatch && App.Settings.GetString(LastPatchIdKey) == GetChecksum(patchText))
        {
            LogInfo("New patch is identical to currently applied one");
            return;
        }

        if (ParsePatch(patchText) is not { } patch || ReadUndo() is not { } changes)
            return;
        if (permanent)
            Store(patchText, counterPatch: ThreeWayMerge(patch, changes, Core.Config));
        changes.Update(patch);
        Core.Config.Update(changes);
    }

    /// <summary>
    /// A tree with the keys of <paramref name="source"/>, each holding what the first of the other two trees to know that key
    /// has under it, or null.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var merged = new PropertyTree();
        foreach ((string name, _, PropertyTree? changes) in source.Entries)
        {
            PropertyTree? first = firstCheck?.PropertyTrees.GetValueOrDefault(name);
            PropertyTree? second = secondCheck?.PropertyTrees.GetValueOrDefault(name);
            SmartProperty<string>? leaf = first is null
                ? firstCheck?.Properties.GetValueOrDefault(name) ?? secondCheck?.Properties.GetValueOrDefault(name)
                : null;
            if (leaf is not null || (first ?? second) is not { } original)
                merged.AddProperty(name, leaf ?? new JsonProperty(PropertyTree.NullText, JsonObjectType.Null));
            else
                merged.AddPropertyTree(name, changes is null ? original : ThreeWayMerge(changes, first, second));
        }

        return merged;
    }

    private static void ReapplyStoredPatch(Config config)
    {
        if (!HasStoredPatch)
            return;
        if (StoredPatchIsOfThisBuild && ParsePatch(FileUtility.ReadTextFile(PatchFile, PatchDirectory)) is { } patch)
            config.Update(patch);
        else
            DropStoredPatch();
    }

    /// <summary>What undoes the patch in force: empty when there is none, null when that cannot be known.</summary>
    private static PropertyTree? ReadUndo()
    {
        if (!HasStoredPatch || !StoredPatchIsOfThisBuild)
            return new PropertyTree();
        if (FileUtility.ReadTextFile(CounterPatchFile, PatchDirectory) is { Length: > 0 } text)
            return ParsePatch(text);
        Config.LogError("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
        return null;
    }

    private static PropertyTree? ParsePatch(string? text)
    {
        try
        {
            return Json.GetPropertyTreeFromJson(text);
        }
        catch (Exception error) when (error is InvalidJsonFormatException or ArgumentException)
        {
            // A key given twice is the tree's refusal rather than the reader's, but the patch is just as unusable.
            Config.LogErrorFormat("Unable to apply patch. Invalid json format. Details in exception:\n{0}", error);
            return null;
        }
    }

    private static void Store(string patchText, PropertyTree counterPatch)
    {
        if (FileUtility.WriteTextFile(CounterPatchFile, Json.GetJsonFromPropertyTree(counterPatch), PatchDirectory) &&
            FileUtility.WriteTextFile(PatchFile, patchText, PatchDirectory))
        {
            App.Settings.SetString(LastPatchIdKey, GetChecksum(patchText));
            App.Settings.SetString(PatchedConfigHashKey, GetConfigHash());
        }
        else
        {
            Config.LogError("Could not save patch on the disk because of I/O Exception");
        }
    }

    private static void DropStoredPatch()
    {
        App.Settings.SetString(PatchedConfigHashKey, "");
        App.Settings.SetString(LastPatchIdKey, "");
        FileUtility.DeleteFile(PatchFile, PatchDirectory);
        FileUtility.DeleteFile(CounterPatchFile, PatchDirectory);
    }
}
