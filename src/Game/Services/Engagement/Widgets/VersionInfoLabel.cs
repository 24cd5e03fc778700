namespace Hangtime.Game;

/// <summary>Writes the version into the UI text or world text on its object.</summary>
public sealed class VersionInfoLabel : Component
{
    public bool upperCase;

    protected override void OnStart()
    {
        string version = $"v{VersionInfo.VersionString} b{VersionInfo.BuildVersionString}";
        if (upperCase)
            version = version.ToUpperInvariant();
        Owner.Get<Text>()?.Value = version;
        Owner.Get<WorldText>()?.Value = version;
    }
}
