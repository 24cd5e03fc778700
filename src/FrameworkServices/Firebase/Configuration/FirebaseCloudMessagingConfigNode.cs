using Ostrel.Config;

namespace Ostrel.Firebase.Configuration;

/// <summary>Carried for the build tools, which copy it from the SDK layer's settings; the running game reads nothing here.</summary>
public sealed class FirebaseCloudMessagingConfigNode : ConfigNode
{
    public const string NodeKey = "firebase";

    private const string PushManualKey = "push_manual";

    public bool pushManual;

    public override string Key => NodeKey;

    /// <summary>Takes "push_manual" from the two platforms' settings, which must agree. False when they do not.</summary>
    public bool ImportConfigurationFromQvsdk(IReadOnlyDictionary<string, string> androidParameters, IReadOnlyDictionary<string, string> iosParameters)
    {
        string android = androidParameters.GetValueOrDefault(PushManualKey) ?? "";
        string ios = iosParameters.GetValueOrDefault(PushManualKey) ?? "";
        if (android.Length > 0 && ios.Length > 0 && android != ios)
        {
            Log.ErrorFormat(
                "{0} error importing configuration from plist. Value of '{1}' in AndroidParameters '{2}' is not equal to value in iOS plist '{3}'. Make sure they are the same and import again.",
                nameof(FirebaseCloudMessagingConfigNode), PushManualKey, android, ios);
            return false;
        }

        if ((android.Length > 0 ? android : ios) is { Length: > 0 } value)
            pushManual = bool.TryParse(value, out bool manual) && manual;
        return true;
    }
}
