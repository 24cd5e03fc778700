using Ostrel.Config;

namespace Ostrel.Advertisements.Configuration;

/// <summary>What a machine without the phone's identifier would answer. The stand-ins make their own, so nothing reads it yet.</summary>
public sealed class AdvertisementsConfigNode : ConfigNode
{
    public const string NodeKey = "ads";

    public AdvertisingIdentifierStatus editorAdvertisementIdentifierStatus = new(Guid.NewGuid().ToString(), null, IsSupported: true);

    public override string Key => NodeKey;
}
