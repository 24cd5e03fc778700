using Ostrel.FilteredLogger.Config;

namespace Ostrel.FilteredLoggerConfigurator;

/// <summary>Category rules kept together under a name, for whoever edits the document.</summary>
public class CategoryGroup(string groupName)
{
    public string name = groupName;

    public List<CategoryConfig>? categories = [];

    public CategoryGroup() : this("New Group") { }
}
