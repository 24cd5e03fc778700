/*
 * Maps the consent configuration to the views, the management view and the status store that
 * ConsentService sets up.
 */
using Ostrel.Config;

namespace Ostrel.Privacy.Configuration;

public sealed class ConsentConfigNode : ConfigNode
{
    public const string NodeKey = "consent";

    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;
    public string? consentManagementViewTypeName;
    public string? consentStatusDataTypeName;

    public override string Key => NodeKey;
}
