using System.Globalization;
using Hangtime.Game.Utils.Localizations;

namespace Hangtime.Game;

/// <summary>
/// On the drawing missions' tablet, how far past the edge of the deck the mission's target stands: the menu's side view of
/// the tower cannot show a target a hundred metres off, and the stroke is drawn for the distance it must carry.
/// </summary>
public sealed class TargetDistance : Component
{
    /// <summary>The run's own distance readout's text, so that the unit reads as it does there in every language.</summary>
    private const string FormatKey = "distance_counter", DefaultFormat = "{0}m";

    /// <summary>Shown only while a mission's target stands.</summary>
    public required SceneObject marker;

    public required Text text;

    private LiveOpsTarget? target;
    private DrawedRampController? ramp;
    private int shownMetres = -1;

    protected override void OnCreate() => marker.Active = false;

    protected override void OnFrame()
    {
        if (!GameManager.liveOps)
        {
            marker.Active = false;
            return;
        }

        if (target.Alive() is not { Owner.IsActiveInScene: true })
            target = Scenes.Find<LiveOpsTarget>();
        ramp = ramp.Alive() ?? Scenes.Find<DrawedRampController>();
        marker.Active = target is not null && ramp is not null;
        if (!marker.Active)
            return;

        int metres = (int)MathF.Round(target!.Transform.Position.Z - ramp!.Transform.Position.Z);
        if (metres == shownMetres)
            return;
        shownMetres = metres;
        text.Value = LocalizeString.GetStringFormat(FormatKey, DefaultFormat, metres.ToString(CultureInfo.InvariantCulture));
    }
}
