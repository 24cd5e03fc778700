namespace Hangtime.Game;

/// <summary>Who a racer is on screen: a name and a flag.</summary>
public sealed class PlayerParamsClass
{
    public Sprite? flag;
    public string nick = "";

    /// <summary>-1 not tested yet, 0 not ready, 1 ready.</summary>
    public int _isReady = -1;

    public bool IsReady => (_isReady < 0 ? _isReady = flag is not null && nick.Length > 0 ? 1 : 0 : _isReady) == 1;
}
