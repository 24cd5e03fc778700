namespace Hangtime.Game;

/// <summary>One vehicle type's row of the race roster: its picture and its price.</summary>
public sealed class CarTypeParams
{
    /// <summary>For people reading the scene only.</summary>
    public string editorName = "";

    public CarTypeEnum carType;
    public Sprite? sprite;

    /// <summary>0 or less is free, and so always unlocked.</summary>
    public int coinsPrice;

    public bool isUnlocked { get; set; }
}
