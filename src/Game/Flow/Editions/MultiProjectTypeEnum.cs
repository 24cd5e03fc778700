/*
 * Identifies editions by explicit number, so a field left at the language default of 0 reads as
 * Alvenor, not as Unknown.
 */
namespace Hangtime.Game;

/// <summary>The editions that this codebase makes.</summary>
public enum MultiProjectTypeEnum
{
    Alvenor = 0,
    Brisolde = 1,
    Cadmirel = 2,
    Dorvanth = 3,
    Elmquar = 4,
    Fennowic = 5,
    Galdrun = 6,
    Hestomar = 7,
    Iburnel = 8,
    Jostrave = 9,
    Kolvenna = 10,
    Lumbrisk = 11,
    Marquelt = 12,
    Norvessa = 13,
    Orrindale = 14,
    Pavemont = 15,
    Quillstar = 16,
    Rostavel = 17,
    Selvanik = 18,
    Tormalind = 19,
    Uvesteen = 20,
    /// <summary>
    /// MultiProjectTypeConfig.Initialize skips this value, leaving the static edition as it was.
    /// </summary>
    Unknown = 999,
}
