/*
 * Resolves type names, former and present, through ReflectionUtility and compares the results with
 * today's types. The table supplies each name with its expected type, or null where nothing should
 * be found.
 */
using Ostrel.Localization;
using Ostrel.Localization.Internal;

namespace Ostrel.Utility.Tests;

public class TypeNameTests
{
    /// <summary>
    /// Former names must also be translated inside larger ones: as an array's element, as a generic
    /// argument, and as an argument nested in another argument. The dictionary row has a list two
    /// levels down whose own argument needs resolving too.
    /// </summary>
    public static TheoryData<string, Type?> Names => new()
    {
        { "Ostrel.Localization.Locale", typeof(LocalizationService) },
        { "Ostrel.Localization.LocaleService", typeof(LocalizationService) },
        { "Ostrel.Localization.LocalizationService, Hangtime.Framework, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", typeof(LocalizationService) },
        { "Ostrel.Data.Container", typeof(PropertyTree) },
        { "Ostrel.Data.Container[]", typeof(PropertyTree[]) },
        { "Ostrel.Plexor.VorlanHost", typeof(Plexor.VorlanHostService) },
        { "Ostrel.SmartProperty`1[[System.Int32, System.Private.CoreLib]], Hangtime.Framework", typeof(SmartProperty<int>) },
        { "System.Collections.Generic.List`1[[Ostrel.Data.Container]], System.Private.CoreLib", typeof(List<PropertyTree>) },
        {
            "System.Collections.Generic.Dictionary`2[[System.String, System.Private.CoreLib],[System.Collections.Generic.List`1[[Ostrel.Data.PropertyTree]], System.Private.CoreLib]], System.Private.CoreLib",
            typeof(Dictionary<string, List<PropertyTree>>)
        },
        { "Ostrel.Localization.Internal.LocalizedTextSetter", typeof(LocalizedTextSetter) },
        { "No.Such.Type", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void NamesOldAndNewResolveToTheTypesOfNow(string name, Type? expected) => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        // Both sides become null for an unknown name, so one comparison covers found and missing
        // types.
        Assert.Equal(expected?.AssemblyQualifiedName, ReflectionUtility.GetTypeIncludingFormerNames(name)?.AssemblyQualifiedName);
        // Takes any errors that the unresolved names logged, without requiring them.
        log.Take(LogLevel.Error);
    });
}
