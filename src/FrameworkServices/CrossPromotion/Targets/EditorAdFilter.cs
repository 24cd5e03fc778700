namespace Ostrel.CrossPromo;

/// <summary>Lets every ad through, for runs without a phone to ask.</summary>
public sealed class EditorAdFilter : IAdFilter
{
    public void Initialize() { }

    public void Deinitialize() { }

    public bool CanShowAd(AdFilterArgs args) => true;
}
