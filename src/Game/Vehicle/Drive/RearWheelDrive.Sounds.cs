/*
 * Chooses and shapes the vehicle's sounds: engine, wind in flight, boost and impacts. On the
 * ground RevEngine ties the engine's pitch to speed; PlayTakeOffSounds swaps the engine for the
 * wind loop, and FadeWind lets that loop die away over repeated calls. The clip properties are
 * worked out anew at each read, so a loop can be stopped by the same property only while the flags
 * behind it are unchanged.
 */
using Clip = Hangtime.Game.SfxManager.ClipType;

namespace Hangtime.Game;

public sealed partial class RearWheelDrive
{
    private const float IdlePitch = 0.01f;

    /// <summary>Engine pitch for each metre a second, and the floor that follows it while the finger is held.</summary>
    private const float PitchPerSpeed = 0.08f, PitchFloorPerSpeed = 0.036f, SkateboardPitchPerSpeed = 0.04f;

    private const float WindFadeRate = 0.3f;
    private const float HitSoundIntervalSeconds = 0.15f;

    /// <summary>Anything heavier is taken for a parked car, which sounds its horn.</summary>
    private const float HornMass = 499;

    private const float FullVolumeMetres = 10, VolumeLossPerMetre = 0.033f;

    private static readonly Clip[] Thuds = [Clip.ragdollHit4, Clip.ragdollHit5, Clip.ragdollHit6, Clip.ragdollHit7];
    private static readonly Clip[] Crashes = [Clip.carHit1, Clip.carHit2, Clip.carHit3];

    private float enginePitchMin = IdlePitch;
    private float flyLoopVolume = 1;
    private float allowNextHitSoundTime;

    /// <summary>
    /// The first flag that is set wins, so an electric airplane sounds electric.
    /// </summary>
    public Clip engineClipType =>
        itsElectricCar ? Clip.engineElectricLoop
        : itsAirplane ? Clip.enginePlaneLoop
        : itsSkateboard ? Clip.skateboardLoop
        : Edition.IsMotorbike ? Clip.bikeEngineLoop
        : Clip.engineLoop;

    /// <summary>
    /// In a flying edition each read may draw afresh, so two reads can give different clips. Read
    /// it once and keep the result.
    /// </summary>
    public Clip boostStartClip => !Edition.IsFlying ? Clip.boostStart : DrawCustomSound() ? customJumpSound : Clip.boostStartElmquar;

    public Clip flyLoopClip => Edition.IsFlying ? Clip.flyLoopElmquar : Clip.flyLoop;

    public void PlayHitSound(float mass)
    {
        // One timer serves all impacts, so a heavy hit within 0.15 seconds of a light one stays
        // silent.
        if (Clock.Time < allowNextHitSoundTime)
            return;
        allowNextHitSoundTime = Clock.Time + HitSoundIntervalSeconds;
        bool dull = Edition.HasNoCarBody || Edition.Current is Alvenor;
        if (!dull && mass > HornMass)
            Sfx?.PlaySound(Clip.carHitHorn);
        else
            Sfx?.PlaySound(Chance.Pick(dull ? Thuds : Crashes), GetHitSoundVolume(), Chance.Range(0.95f, 1.1f), 0, false);
    }

    public float GetHitSoundVolume()
    {
        float metres = Rig is { } rig ? Vector3.Distance(Transform.Position, rig.Transform.Position) : 0;
        // Volume steps from 1 to 0.67 at 10 metres, is 0.34 at 20 and reaches zero a little past
        // 30. Without a camera rig the distance counts as 0, which gives full volume.
        return metres < FullVolumeMetres ? 1 : Maths.Clamp01(1 - VolumeLossPerMetre * metres);
    }

    private bool DrawCustomSound() => customJumpSound != default && Chance.Value < customSoundChance;

    private void RevEngine()
    {
        float speed = currentRigidbodyForwardSpeedMagnitudeMS;
        float pitch = itsSkateboard
            ? Maths.Clamp(speed * SkateboardPitchPerSpeed, 0.75f, 1.2f)
            : MathF.Max(speed * PitchPerSpeed, enginePitchMin);
        Sfx?.SetSoundPitch(engineClipType, pitch);
        // The floor holds the pitch up when a held vehicle slows. A speed of 20 gives a pitch of
        // 1.6 and a floor of 0.72; at a speed of 5 the pitch would be 0.4 but stays at 0.72 until
        // release. The new floor takes effect at the next call.
        enginePitchMin = InputGetMouseButton ? MathF.Max(enginePitchMin, speed * PitchFloorPerSpeed) : IdlePitch;
    }

    private void PlayTakeOffSounds()
    {
        Sfx?.StopSound(engineClipType);
        flyLoopVolume = 1;
        Sfx?.PlaySoundLoop(flyLoopClip);
        if (!Edition.IsGliderLaunch && DrawCustomSound())
            Sfx?.PlaySound(customJumpSound);
    }

    /// <summary>
    /// From full volume the fade takes about ten seconds. Once the volume is zero or less the loop
    /// has been stopped, and further calls return at once until the next take-off sets it to 1.
    /// </summary>
    private void FadeWind()
    {
        if (flyLoopVolume <= 0)
            return;

        // Aiming just under silence makes the fade arrive.
        flyLoopVolume = Maths.Lerp(flyLoopVolume, -0.05f, WindFadeRate * Clock.Delta);
        if (flyLoopVolume > 0)
            Sfx?.SetSoundVolume(flyLoopClip, flyLoopVolume);
        else
            Sfx?.StopSound(flyLoopClip);
    }
}
