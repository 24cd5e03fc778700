using Ostrel.Utility;

namespace Ostrel.Config;

/// <summary>A node whose key is its own type's name.</summary>
public abstract class JsonConfigNode : PatchableNode
{
    public static string GetConfigKey(Type type) => ReflectionUtility.GetTypeIdentifier(type);
}
