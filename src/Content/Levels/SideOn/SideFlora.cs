namespace Hangtime.Content;

/// <summary>What grows beside a side-on course.</summary>
public enum SideFlora
{
    Broadleaf,
    Firs,
    Cacti,
    Palms,
}
