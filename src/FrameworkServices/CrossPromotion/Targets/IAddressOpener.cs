namespace Ostrel.CrossPromo;

/// <summary>The phone's way of opening an address: the browser, or the store for the store's own scheme.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}
