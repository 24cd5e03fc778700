namespace Hangtime.Game;

/// <summary>Something that, once hit, is gone from the level for good, also after the game is restarted.</summary>
public sealed class GameElementHelper : Component
{
    private const string KeyPrefix = "GameElementHelper_Collide_";
    private const int HitValue = 5;

    /// <summary>Names the object in storage. Objects that share a key share their fate.</summary>
    public int key;

    private string StoredKey => KeyPrefix + key.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnCreate() => Owner.Active = App.Settings.GetInt(StoredKey, 0) == 0;

    /// <summary>Called from scene events.</summary>
    public void GameObjectCollide() => App.Settings.SetInt(StoredKey, HitValue);
}
