namespace Ostrel.CrossPromo.Vantor;

/// <summary>
/// A promotion server whose address is known only at run time, such as one on a port chosen as the game starts. The
/// document's addresses keep their paths and take the server's scheme, host and port.
/// </summary>
public interface IPromotionServer
{
    Uri? Origin { get; }
}
