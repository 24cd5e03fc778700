namespace Hangtime.Game;

internal static class ImpactSounds
{
    /// <summary>Plays one of <paramref name="clips"/>, if there are any, at a pitch between the range's X and Y.</summary>
    public static void PlayRandom(List<SfxManager.ClipType> clips, Vector2 pitchRange)
    {
        if (clips.Count > 0)
            SfxManager.Instance?.PlaySound(Chance.Pick(clips), 1, Chance.Range(pitchRange.X, pitchRange.Y), 0, false);
    }
}
