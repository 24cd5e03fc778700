namespace Hangtime.Content;

/// <summary>A bar from take-off to the finish flag, with a little car that rides along it.</summary>
public sealed class FinishTrack
{
    public FinishTrack(SceneObject parent, Vector2 at, float width)
    {
        SceneObject track = parent.Group("Track", at);
        Fill = track.Bar("Bar", default, new(width, 46), Theme.Green);
        track.Icon(Icons.Flag, new(width / 2 + 22, 26), 100);
        Start = track.Group("LineStart", new(-width / 2 + 12, 14)).Transform;
        End = track.Group("LineEnd", new(width / 2 - 24, 14)).Transform;
        Car = track.Icon(RideIcons.Current, Start.LocalPosition.XY, 108).Transform;
    }

    public Image Fill { get; }

    public Transform Start { get; }

    public Transform End { get; }

    public Transform Car { get; }
}
