/*
 * Maps the `diagnostics` key to one flag, which stays false unless the document sets it.
 */
namespace Ostrel.Config;

public class DiagnosticsConfig : ConfigNode
{
    public const string ConfigKey = "diagnostics";

    /// <summary>See <see cref="Exceptions"/>.</summary>
    public bool throwExceptions;

    public override string Key => ConfigKey;
}
