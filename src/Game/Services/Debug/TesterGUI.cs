/*
 * Watches a held pointer for a path through the screen's corners and opens or closes the test
 * panel when the path is complete. OnStart turns Sequence into sequenceArray; OnFrame starts
 * afresh at each press and, while the pointer is held, hands the current corner to Track, which
 * compares the latest entries with the path. An empty or invalid sequence leaves the array empty,
 * and the gesture then does nothing.
 */
using System.Text.RegularExpressions;

namespace Hangtime.Game;

/// <summary>A hidden panel for testing the SDK layer. Dragging through the screen's corners in the right order toggles it.</summary>
public sealed partial class TesterGUI : Component
{
    public bool EnableGUI = true;

    /// <summary>The corners to pass: TL, TR, BL and BR, separated by semicolons.</summary>
    public string Sequence = "TL;TR;BR;BL;TL";

    /// <summary>As a fraction of the screen.</summary>
    public float CornerSize = 0.2f;

    private readonly List<string> inputSequence = [];
    private string[] sequenceArray = [];
    private string? lastCorner;

    public static TesterGUI? Instance { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        // The first living instance stays; a later one destroys its own owner.
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnStart()
    {
        // Also accepts U and D for top and bottom: "ul;ur" becomes "TL;TR;".
        string path = (Sequence.EndsWith(';') ? Sequence : Sequence + ";").ToUpperInvariant()
            .Replace("UL", "TL").Replace("DL", "BL").Replace("DR", "BR").Replace("UR", "TR");
        // The match has to cover the whole path, so "TL;XX;" is refused although it begins well.
        Match match = Regex.Match(path, "(TL;|TR;|BL;|BR;)+");
        if (!match.Success)
            ConsoleLog.Error("Sequence is empty! You must enter a sequence!");
        else if (match.Value != path)
            ConsoleLog.Error("Sequence is invalid. Not possible to unlock screen with this sequence.");
        else
            sequenceArray = path[..^1].Split(';');
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            ForgetPath();
        else if (EnableGUI && Input.PointerHeld)
            Track(CornerAt(Input.PointerPosition / Canvas.ScreenSize));
    }

    protected override void OnSwitchedOff() => HideTesterGUI();

    private string? CornerAt(Vector2 point) => (Edge(point.X), Edge(point.Y)) switch
    {
        (-1, 1) => "TL",
        (1, 1) => "TR",
        (-1, -1) => "BL",
        (1, -1) => "BR",
        _ => null,
    };

    /// <summary>
    /// With a CornerSize of 0.2, fractions up to 0.2 are the low edge and those from 0.8 the high
    /// one.
    /// </summary>
    private int Edge(float fraction) => fraction <= CornerSize ? -1 : fraction >= 1 - CornerSize ? 1 : 0;

    private void ForgetPath()
    {
        inputSequence.Clear();
        lastCorner = null;
    }

    private void Track(string? corner)
    {
        // A corner counts only on entry; leaving it for the middle lets it count again.
        bool entered = corner != lastCorner;
        lastCorner = corner;
        if (!entered || corner is null)
            return;
        inputSequence.Add(corner);
        // Only the tail is compared, so wrong corners earlier in the same drag do no harm.
        if (sequenceArray.Length == 0 || !inputSequence.TakeLast(sequenceArray.Length).SequenceEqual(sequenceArray))
            return;
        // Also clears lastCorner, so the corner still under the pointer begins the next path.
        ForgetPath();
        if (Hidden)
            ShowTesterGUI();
        else
            HideTesterGUI();
    }
}
