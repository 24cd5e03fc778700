namespace Hangtime.Game;

public static partial class Edition
{
    /// <summary>Vehicles whose boost dies as soon as the finish target is reached, finger or not.</summary>
    public static bool StopsBoostAtFinish => Current is Alvenor or Brisolde or Dorvanth or Fennowic or Iburnel or Kolvenna or Quillstar or Tormalind;
}
