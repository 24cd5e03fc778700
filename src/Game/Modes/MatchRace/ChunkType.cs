namespace Hangtime.Game;

/// <summary>
/// One kind of ground, or a placed copy of one: where it starts and ends, and how each vehicle type crosses it. A copy
/// carries its kind's chosen types, so that the ground and the button ask for the same vehicle.
/// </summary>
public sealed partial class ChunkType : Component
{
    private const int DecorationOdds = 3;
    private const float WrongTypeSpeed = 0.5f;

    public bool dontUseAsFirst;

    /// <summary>Each is shown on one chunk in three.</summary>
    public List<SceneObject> randomEnableObjects = [];

    /// <summary>Scales the descent of a vehicle that goes below the ground here.</summary>
    public float heightDownSpeedFactor = 1;

    public List<VehicleChunkParams> vehicleParams = [];
    public Transform startAnchor = null!;
    public Transform endAnchor = null!;
    public readonly SceneEvent OnStartEvent = new();
    public readonly SceneEvent OnStopEvent = new();
    public bool forceUseLegendary;

    /// <summary>The kind's chosen types, copied with it. -1 until chosen.</summary>
    public int _bctv = -1;

    public int _bctvRandom = -1;

    private ChunkParticles[] chunkParticles = [];
    private CarTypeEnum[]? _bctvTab;

    public bool DontUseAsFirst => dontUseAsFirst;

    public Vector3 StartPosition => startAnchor.Position;

    public Vector3 EndPosition => endAnchor.Position;

    public float GetHeightSpeedFactor => heightDownSpeedFactor;

    /// <summary>The fastest row's types: common, rare, legendary.</summary>
    public CarTypeEnum[] BestCarTypes => _bctvTab ??= BestRow() is { } row ? [row.carType, .. row.alternativeCarTypes] : [];

    /// <summary>What the player must drive here.</summary>
    public CarTypeEnum BestCarType => (CarTypeEnum)(_bctv >= 0 ? _bctv : _bctv = (int)ChooseBest());

    /// <summary>What the opponent drives here: any of the best types, locked or not.</summary>
    public CarTypeEnum RandomBestCarType =>
        (CarTypeEnum)(_bctvRandom >= 0 ? _bctvRandom : _bctvRandom = BestCarTypes.Length > 0 ? (int)Chance.Pick(BestCarTypes) : 0);

    public CarTypeEnum BestCarTypeTier(int tierIndex) =>
        tierIndex >= 0 && tierIndex < BestCarTypes.Length ? BestCarTypes[tierIndex] : BestCarType;

    public float GetSpeedMultiplier(CarTypeEnum type) => vehicleParams.Find(row => row.Covers(type))?.speedMultiplier ?? WrongTypeSpeed;

    public float GetTargetHeight(CarTypeEnum type) => vehicleParams.Find(row => row.Covers(type))?.HeightOf(type) ?? 0;

    public void ClearCachedValues(bool useLegendary)
    {
        forceUseLegendary = useLegendary;
        _bctv = _bctvRandom = -1;
    }

    public void StartChunk(CarType car)
    {
        foreach (ChunkParticles particles in chunkParticles)
            particles.Enable(car, GetSpeedMultiplier(car.MyCarType), false);
        OnStartEvent.Invoke();
    }

    public void StopChunk()
    {
        foreach (ChunkParticles particles in chunkParticles)
            particles.Disable();
        OnStopEvent.Invoke();
    }

    public void SetParticles(CarType car, float speedMultiplier)
    {
        foreach (ChunkParticles particles in chunkParticles)
            particles.Enable(car, speedMultiplier, true);
    }

    public void UpdateParticles(CarType car)
    {
        foreach (ChunkParticles particles in chunkParticles)
            particles.UpdateParticles(car);
    }

    public bool ItsOn(Vector3 position) => position.X >= StartPosition.X;

    public bool ItsBehind(Vector3 position) => position.X >= EndPosition.X;

    protected override void OnCreate()
    {
        chunkParticles = [.. Owner.GetAllInChildren<ChunkParticles>(includeInactive: true)];
        foreach (SceneObject decoration in randomEnableObjects)
            decoration.Active = Chance.Range(0, DecorationOdds) == 0;
    }

    private VehicleChunkParams? BestRow()
    {
        VehicleChunkParams? best = null;
        foreach (VehicleChunkParams row in vehicleParams)
        {
            if (best is null || row.speedMultiplier > best.speedMultiplier)
                best = row;
        }

        return best;
    }

    private CarTypeEnum ChooseBest()
    {
        if (BestRow() is not { } row)
            return CarTypeEnum.Mustang;
        if (forceUseLegendary && row.alternativeCarTypes.Count >= 2)
            return row.alternativeCarTypes[1];
        if (row.alternativeCarTypes.Count == 0)
            return row.carType;
        CarTypeController? roster = CarTypeController.Instance;
        List<CarTypeEnum> candidates = [.. BestCarTypes.Where(type => roster?.IsCarUnlocked(type) ?? type == row.carType)];
        if (candidates.Count == 0)
            return row.carType;
        int last = ChunkTypeController.LastUnlockedCarValue;
        return last >= 0 && candidates.Contains((CarTypeEnum)last) ? (CarTypeEnum)last : Chance.Pick(candidates);
    }
}
