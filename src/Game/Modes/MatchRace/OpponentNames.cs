/*
 * Makes up one opponent per instance and looks up the flag for the device's region. Both are
 * worked out on first use and then kept: the static properties go through Awake or Region, so a
 * caller that comes before OnCreate still gets the same opponent as later ones. An opponent
 * without both a name and a flag is not ready, and the racers' labels then stay hidden.
 */
using Kestrune.ZuzadOvirev;
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>The opponent's made-up name and flag, drawn once a race, and the flag of the player's own region.</summary>
public sealed partial class OpponentNames : VorlanSingleton<OpponentNames>
{
    private const float OtherGroupChance = 0.25f, FirstGroupNameChance = 0.25f;

    /// <summary>One name a line.</summary>
    public string namesFile = "";

    /// <summary>The first group's names may stand in for any other's.</summary>
    public FlagParams[] flagParams = [];

    public FlagRegion[] flagRegions = DefaultRegions();

    private bool isAwaked;
    private string[] names = [];
    private PlayerParamsClass? _op;
    private Sprite? _rf;
    private bool regionRead;

    /// <summary>
    /// Without an instance, callers get a new, empty set of parameters, which is not ready, instead
    /// of null.
    /// </summary>
    public static PlayerParamsClass opponentParams => Instance?.Awake().Opponent ?? new PlayerParamsClass();

    public static bool IsOpponentReady => opponentParams.IsReady;

    public static Sprite? RegionFlag => Instance?.Region();

    public PlayerParamsClass Opponent => _op!;

    /// <summary>
    /// The result stays empty when the device is offline or there are no groups. Both fields are
    /// filled before it is handed out, because IsReady keeps its first answer.
    /// </summary>
    public PlayerParamsClass GenerateOpponentParams()
    {
        var made = new PlayerParamsClass();
        if (!Device.Current.IsReachable || flagParams.Length == 0)
            return made;
        FlagParams row = flagParams[0];
        // With five groups and an even draw, the first is used three times in four and each of the
        // others about once in sixteen.
        if (flagParams.Length > 1 && Chance.Value < OtherGroupChance)
            row = flagParams[Chance.Range(1, flagParams.Length)];
        if (row.flags.Length > 0)
            made.flag = row.flags.Length >= 2 ? Chance.Pick(row.flags) : row.flags[0];
        FlagParams namesFrom = row.canOverrideNameByUSA && Chance.Value < FirstGroupNameChance ? flagParams[0] : row;
        int start = Math.Clamp(namesFrom.nameStartID, 0, names.Length);
        int end = Math.Clamp(namesFrom.nameEndID, start, names.Length);
        if (end > start)
            made.nick = names[Chance.Range(start, end)];
        return made;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Awake();
    }

    private OpponentNames Awake()
    {
        if (isAwaked)
            return this;
        isAwaked = true;
        names = namesFile.Split('\n');
        _op = GenerateOpponentParams();
        return this;
    }

    private Sprite? Region()
    {
        // A separate flag is needed because null is a possible result, which would otherwise be
        // looked up again on each call.
        if (regionRead)
            return _rf;
        regionRead = true;
        string region = ZvSDK.GetDeviceRegion().ToLowerInvariant();
        Sprite? fallback = flagRegions.Length > 0 ? flagRegions[0].flag : null;
        // Case is ignored and the first matching row wins. No match, or a match without a flag,
        // falls back to the first row's flag.
        _rf = region.Length == 0
            ? fallback
            : Array.Find(flagRegions, row => row.region.ToLowerInvariant() == region)?.flag ?? fallback;
        return _rf;
    }

    /// <summary>
    /// The first row must stay first, as Region uses it as the fallback. A country may have several
    /// rows, one for each code it can be reported under.
    /// </summary>
    public static FlagRegion[] DefaultRegions() =>
    [
        new("Default", "DEFAULT"), new("United States", "US"), new("United Kingdom", "GB"), new("China", "CN"), new("China", "ZH"),
        new("China", "HK"), new("China", "zh_TW"), new("China", "zh_CN"), new("Denmark", "DK"), new("Netherlands", "NL"),
        new("Finland", "FI"), new("France", "FR"), new("Germany", "DE"), new("India", "HI"), new("India", "IN"),
        new("Indonesia", "ID"), new("Italy", "IT"), new("Japan", "JA"), new("Japan", "JP"), new("Korea", "KR"), new("Korea", "KO"),
        new("Malaysia", "MY"), new("Malaysia", "MS"), new("Norway", "NO"), new("Norway", "NN"), new("Poland", "PL"),
        new("Portugal", "PT"), new("Russia", "RU"), new("Spain", "ES"), new("Sweden", "SE"), new("Sweden", "SV"),
        new("Turkey", "TR"), new("Ukraine", "UA"), new("Ukraine", "UK"), new("Vietnam", "VN"), new("Vietnam", "VI"),
    ];
}
