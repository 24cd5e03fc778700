/*
 * Gives each consent type its own bit, so masks can combine them; All is 1 + 2 + 4 + 8 + 16.
 */
namespace Ostrel.Privacy;

[Flags]
public enum ConsentType
{
    None = 0,
    PrivacyPolicy = 1,
    Analytics = 2,
    Profiling = 4,
    AdvertisingIdentifier = 8,
    Over16YearsOld = 16,
    All = 31,
}
