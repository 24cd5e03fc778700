namespace Ostrel.Assets.Config;

public class ServerConfig
{
    /// <summary>The base of the resources' addresses.</summary>
    public string? url;
}
