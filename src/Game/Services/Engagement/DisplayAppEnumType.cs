namespace Hangtime.Game;

/// <summary>A row of the catalogue of apps that the game promotes.</summary>
public enum DisplayAppEnumType
{
    NONE = -1,
    Alvenor,
    Brisolde,
    Cadmirel,
    Dorvanth,
    Elmquar,
    Fennowic,
    Galdrun,
    Iburnel,
    Jostrave,
    Kolvenna,
    Lumbrisk,
    Marquelt,
    Norvessa,
    Orrindale,
    Pavemont,
    Quillstar,
    Rostavel,
    Uvesteen,
}
