using System.Diagnostics;
using System.Globalization;

namespace Hangtime.Desktop;

/// <summary>Seconds from the moment the process was started, as the system has it, to each step of a launch, as JSON.</summary>
internal sealed class LaunchMarks
{
    private readonly DateTime started;
    private readonly List<(string Name, double Seconds)> marks = [];

    public LaunchMarks()
    {
        using var self = Process.GetCurrentProcess();
        started = self.StartTime;
        Mark("main");
    }

    public void Mark(string name) => marks.Add((name, (DateTime.Now - started).TotalSeconds));

    public override string ToString() =>
        "{" + string.Join(",", marks.Select(mark => string.Create(CultureInfo.InvariantCulture, $"\"{mark.Name}\":{Math.Round(mark.Seconds, 3)}"))) + "}";
}
