namespace Hangtime.Game;

public sealed partial class OpponentNames
{
    /// <summary>A country group of the names file.</summary>
    public sealed class FlagParams
    {
        public string name = "";

        /// <summary>The group's names are the lines from <see cref="nameStartID"/> up to but not including <see cref="nameEndID"/>.</summary>
        public int nameStartID, nameEndID;

        public Sprite[] flags = [];

        /// <summary>A name may come from the first group instead, under this group's flag.</summary>
        public bool canOverrideNameByUSA;
    }
}
