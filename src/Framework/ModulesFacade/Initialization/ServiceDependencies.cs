/*
 * Finds, for each record, the records that must start before it, and sorts the list accordingly.
 * Sort asks DependenciesOf for these, and that method also checks the requirements as a side
 * effect, which is why RequirementsAreMet means something only afterwards. Missing or redundant
 * services are logged and leave the sort running, while a cycle throws.
 */
using System.Text;

namespace Ostrel.Initialization;

/// <summary>Orders services by what they declare, and checks on the way that each requirement is present exactly once.</summary>
internal sealed class ServiceDependencies<T>(List<CoreServiceInitializer<T>> records, Type[] keyedKinds)
    where T : class, ICoreServiceBase
{
    /// <summary>Known after <see cref="Sort"/>.</summary>
    public bool RequirementsAreMet { get; private set; } = true;

    /// <exception cref="InvalidOperationException">The services depend on one another in a circle.</exception>
    public List<CoreServiceInitializer<T>> Sort()
    {
        try
        {
            return [.. records.TopologicalSort(DependenciesOf, throwOnCycle: true)];
        }
        catch (InvalidOperationException cycle)
        {
            throw new InvalidOperationException("Core initialization failed. Cyclic dependency between services found. " +
                $"Details can be found in inner exception:\n'{cycle}'", cycle);
        }
    }

    /// <summary>An obsolete interface name stands for its successor.</summary>
    private static bool IsMatchingDependency(CoreServiceInitializer<T> record, Type type) =>
        type == record.ServiceType || type == record.ServiceIdentifyingType ||
        (type.IsDefined(typeof(ObsoleteAttribute), inherit: false) &&
            (type.IsAssignableFrom(record.ServiceIdentifyingType) || type.IsAssignableTo(record.ServiceIdentifyingType)));

    /// <summary>A keyed service that declares nothing comes after every keyed kind, which must not count its own.</summary>
    private IEnumerable<CoreServiceInitializer<T>> DependenciesOf(CoreServiceInitializer<T> record)
    {
        // With keyed kinds A and B, a plain service that declares nothing comes after both. If A
        // and B both declare nothing, each waits for the other and Sort throws.
        if (record.RequiredServices is null)
            return Matching(record.InitializeAfterServices ?? keyedKinds).Where(other => other != record);
        CheckRequirements(record, record.RequiredServices);
        // Once requirements are declared, even as an empty list, the default of waiting for the
        // keyed kinds no longer applies.
        return [.. Matching(record.RequiredServices), .. Matching(record.InitializeAfterServices ?? [])];
    }

    /// <summary>
    /// Yields each record at most once, in the order of the list, even if several of the types
    /// match it.
    /// </summary>
    private List<CoreServiceInitializer<T>> Matching(params IReadOnlyList<Type> types) =>
        records.FindAll(record => types.Any(type => IsMatchingDependency(record, type)));

    private void CheckRequirements(CoreServiceInitializer<T> record, IReadOnlyList<Type> required)
    {
        // No match means missing, one is right, and two or more are redundant. Unknown names are
        // added separately, because they have no type to match against.
        string[] missing = [.. required.Where(type => Matching(type).Count == 0).Select(type => type.FullName!), .. record.UnknownRequirements];
        Type[] redundant = [.. required.Where(type => Matching(type).Count > 1)];
        if (missing.Length == 0 && redundant.Length == 0)
            return;
        // Does not throw, so one start can report the problems of several services before the
        // registry gives up.
        RequirementsAreMet = false;
        Log.Error(() => DescribeProblems(record, missing, redundant));
    }

    private string DescribeProblems(CoreServiceInitializer<T> record, string[] missing, Type[] redundant)
    {
        var text = new StringBuilder(
            $"Cannot Initialize Core. Services required by '{record.ServiceType!.FullName}' are not set up correctly.");
        if (missing.Length > 0)
            text.Append("\nMissing required services: ").AppendJoin(", ", missing.Select(name => $"'{name}'")).Append('.');
        if (redundant.Length > 0)
            text.Append("\nRedundant implementations found of required service types:");
        foreach (Type type in redundant)
            text.Append($"\n'{type.FullName}': ").AppendJoin("", Matching(type).Select(match => $"'{match.ServiceType!.FullName}', "));
        return text.Append("\nCheck Service Facade Config Node, install missing services or remove redundant implementations of services.")
            .ToString();
    }
}
