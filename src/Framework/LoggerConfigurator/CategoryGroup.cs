using Ostrel.FilteredLogger.Config;

namespace Ostrel.FilteredLoggerConfigurator;

/// <summary>Category rules kept together under a name, for whoever edits the document.</summary>
public class CategoryGroup(string groupName)
{
    public string name = groupName;

    public List<CategoryConfig>? categories = [];

    // Locks against editing only; the document never holds them.
    private readonly bool disableNameChanges;
    private readonly bool disableCategoriesChanges;

    public CategoryGroup() : this("New Group") { }

    /// <summary>A group that its makers keep fixed: both its name and its rules.</summary>
    public CategoryGroup(string groupName, bool disableCategoriesChanges) : this(groupName) =>
        (this.disableCategoriesChanges, disableNameChanges) = (disableCategoriesChanges, disableCategoriesChanges);

    public bool DisableNameChanges => disableNameChanges;

    public bool DisableCategoriesChanges => disableCategoriesChanges;
}
