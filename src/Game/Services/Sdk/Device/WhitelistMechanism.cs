/*
 * Asks the device, through Device.Current, whether a package is installed; the static checks need
 * no component, and OnCreate only publishes the created one in instance.
 */
namespace Kestrune.ZuzadOvirev;

/// <summary>Asks which apps are installed.</summary>
public sealed class WhitelistMechanism : Component
{
    private static readonly string[] SocialApps = ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    public static WhitelistMechanism? instance { get => field.Alive(); private set; }

    public static bool IsFbInstalled() => SocialApps.Any(HasApp);

    public static bool HasApp(string packageName) => Device.Current.HasApp(packageName);

    protected override void OnCreate() => instance = this;
}
