using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.Metadata;

namespace Hangtime.Game;

/// <summary>A button that opens one of the maker's legal pages.</summary>
public abstract class LegalLinkButton : Component
{
    /// <summary>When empty, the application's metadata gives the address.</summary>
    public string urlToOpen = "";

    protected abstract string? AddressIn(IApplicationMetadataService metadata);

    protected override void OnStart() => Owner.Require<Button>().Clicked.Add(() =>
    {
        if (urlToOpen == "" && Core.GetService<IApplicationMetadataService>() is { } metadata)
            urlToOpen = AddressIn(metadata) ?? "";
        Device.OpenUrl(urlToOpen);
    });
}
