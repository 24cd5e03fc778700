namespace Ostrel.CrossPromo;

/// <summary>Placement defaults of one ad unit, inside the node "CrossPromo".</summary>
public abstract class AdUnitConfiguration
{
    public string defaultPlacementIdentifier = "default";

    /// <summary>How many times a new placement queue asks for the files of one more ad.</summary>
    public int adsDownloadedInAdvance = 1;
}
