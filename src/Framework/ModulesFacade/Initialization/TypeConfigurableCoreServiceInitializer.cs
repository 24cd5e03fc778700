/*
 * Finds the class for a keyed kind by reading the key attribute on its interface and looking that
 * key up in the configuration. The answer is fixed in Initialize, and ServiceType is null until
 * then; if it stays null, the registry drops the record.
 */
using System.Reflection;
using Ostrel.Utility;

namespace Ostrel.Initialization;

/// <summary>The record of a kind of service whose class the configuration chooses.</summary>
public class TypeConfigurableCoreServiceInitializer<T>(Type serviceIdentifyingType, PropertyTree? config) : CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    private Type? serviceType;

    public override Type? ServiceType => serviceType;

    public override Type ServiceIdentifyingType => serviceIdentifyingType;

    /// <summary>
    /// An override must name an attribute derived from ServiceTypeKeyAttribute, or
    /// ResolveServiceType will not accept it.
    /// </summary>
    protected virtual Type TypeDefiningAttributeType => typeof(ServiceTypeKeyAttribute);

    public override void Initialize()
    {
        ArgumentNullException.ThrowIfNull(serviceIdentifyingType);
        // Must precede the base call, which reads its attributes from ServiceType.
        serviceType = ResolveServiceType();
        base.Initialize();
    }

    protected virtual Type? ResolveServiceType()
    {
        if (serviceIdentifyingType.GetCustomAttribute(TypeDefiningAttributeType, inherit: false) is not ServiceTypeKeyAttribute key)
        {
            Log.ErrorFormat("Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.", serviceIdentifyingType);
            return null;
        }

        string? configured = config?.GetProperty(key.TypeKey, null)?.Value;
        // The default applies only when nothing is configured. A configured name that cannot be
        // found gives null, not the default.
        if (string.IsNullOrEmpty(configured) || configured == PropertyTree.NullText)
            return ReflectionUtility.GetTypeIncludingFormerNames(key.DefaultType);
        Type? type = ReflectionUtility.GetTypeIncludingFormerNames(configured);
        if (type is null)
        {
            Log.ErrorFormat("The reflected type {0} was not found in Assembly. This might have happened because of namespace change. " +
                "Please verify your 'Services Facade Config'", configured);
        }

        return type;
    }
}
