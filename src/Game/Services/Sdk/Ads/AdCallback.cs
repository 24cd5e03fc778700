namespace Kestrune.ZuzadOvirev;

/// <summary>What the mediation SDK reports about an ad.</summary>
public enum AdCallback
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}
