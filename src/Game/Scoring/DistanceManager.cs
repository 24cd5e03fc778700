using Hangtime.Game.Utils.Localizations;

namespace Hangtime.Game;

/// <summary>Shows how far the player, and in a race the opponent, has come: as metres, as a bar and as riders on a line.</summary>
public sealed class DistanceManager : Component
{
    /// <summary>The ends of the line. Only their local x counts.</summary>
    public Transform? startTrans, endTrans;

    public Text? counterTxt, opponentCounterTxt;
    public Image? barImage, opponentBarImage;

    /// <summary>Moved along the line.</summary>
    public Transform[] middleObjects = [], opponentMiddleObjects = [];

    /// <summary>The first distance marker, and the template of the others.</summary>
    public Transform? marker;

    /// <summary>The player's bar measures against the level's finish when the caller names no maximum.</summary>
    public bool measuresToFinish;

    private readonly List<Transform> markerList = [];
    private int currentDistance = -1;
    private int opponentCurrentDistance = -1;

    public static DistanceManager? Instance => field = field.Alive() ?? Scenes.Find<DistanceManager>();

    /// <summary>Without a positive <paramref name="maxDistance"/> only the number changes.</summary>
    public void SetDistance(int distance, int maxDistance)
    {
        if (IsDestroyed || distance == currentDistance)
            return;
        if (counterTxt is not null && Edition.IsLaunchedHero)
            distance = Math.Max(distance, 0);
        currentDistance = distance;
        if (maxDistance <= 0 && measuresToFinish && ResultScreenManager.Instance is { } result)
            maxDistance = (int)result.BarMeters;
        Show(distance, maxDistance, counterTxt, barImage, middleObjects);
    }

    public void SetOpponentDistance(int distance, int maxDistance)
    {
        if (IsDestroyed || distance == opponentCurrentDistance)
            return;
        opponentCurrentDistance = distance;
        Show(distance, maxDistance, opponentCounterTxt, opponentBarImage, opponentMiddleObjects);
    }

    public void SetMarkers(float[] markers, float maxDistance)
    {
        if (marker is null)
            return;
        while (markerList.Count < Math.Max(markers.Length, 1))
            markerList.Add(markerList.Count == 0 ? marker : marker.Owner.Clone().Spawn(marker.Parent).Transform);
        for (int i = 0; i < markerList.Count; i++)
        {
            markerList[i].Owner.Active = i < markers.Length;
            if (i < markers.Length)
                PlaceOnLine(markerList[i], markers[i] / maxDistance);
        }
    }

    protected override void OnStart()
    {
        Transform.LocalPosition = Vector3.Zero;
        SetDistance(0, 1);
        SetOpponentDistance(0, 1);
    }

    private void Show(int distance, int maxDistance, Text? counter, Image? bar, Transform[] riders)
    {
        SetTextParameter.SetValueTxt(counter, distance, "", "");
        if (maxDistance <= 0)
            return;
        float progress = (float)distance / maxDistance;
        bar?.FillAmount = progress;
        foreach (Transform rider in riders)
            PlaceOnLine(rider, progress);
    }

    private void PlaceOnLine(Transform item, float progress)
    {
        if (startTrans is not null && endTrans is not null)
            item.LocalPosition = item.LocalPosition with { X = Maths.Lerp(startTrans.LocalPosition.X, endTrans.LocalPosition.X, progress) };
    }
}
