namespace Hangtime.Game;

/// <summary>The maker's other apps. The names form remote keys and analytics values.</summary>
public enum DisplayAppEnumType
{
    NONE = -1,
    PEBBLE_PUTT, KITE_COURIER, TINY_TUGBOAT, MOSS_GARDEN, CLOUD_CABLE, OTTER_SLALOM,
    LANTERN_LANE, JAM_FACTORY, PAPER_REGATTA, MOLE_METRO, SNOW_PLOUGH, DUNE_POST,
    ACORN_TOWER, REEF_RALLY, CLOCKWORK_ZOO, PUDDLE_JUMP, COMET_CAFE, WINDMILL_WARS,
}
