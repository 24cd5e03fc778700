namespace Hangtime.StandIns;

/// <summary>
/// Delivers the stand-ins' answers on a later frame, as a real SDK would: a caller may subscribe only after calling.
/// It keeps running while a page covers the game.
/// </summary>
internal sealed class Later : WorldSystem
{
    private readonly List<(float Due, Action Answer)> answers = [];

    public static void Call(Action answer, float realSeconds = 0) =>
        World.Current.System<Later>().answers.Add((Clock.RealTime + MathF.Max(realSeconds, Clock.RealDelta / 2), answer));

    protected override void BeforeFrame()
    {
        while (answers.FindIndex(static entry => entry.Due <= Clock.RealTime) is >= 0 and var index)
        {
            Action answer = answers[index].Answer;
            answers.RemoveAt(index);
            answer();
        }
    }
}
