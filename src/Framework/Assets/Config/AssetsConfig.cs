namespace Ostrel.Assets.Config;

/// <summary>The node under the name that older code gives it.</summary>
public class AssetsConfig : AssetsConfigNode;
