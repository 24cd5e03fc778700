namespace Hangtime.Game;

public sealed partial class OpponentNames
{
    /// <summary>The flag shown beside the player's own label for a device region.</summary>
    public sealed class FlagRegion(string name, string region)
    {
        public string name = name;
        public string region = region;
        public Sprite? flag;
    }
}
