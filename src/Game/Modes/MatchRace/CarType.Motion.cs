/*
 * Moves the vehicle in two stages that share the target fields. RefreshChunkParameters turns a
 * chunk into a speed multiplier, a target velocity and a target height, and OnFrame works towards
 * them until the next refresh. OnFrame eases Velocity first, because Engine, Move and Wheels read
 * it afterwards. EndGame sets the target velocity to zero; OnFrame then brakes the vehicle and
 * disables it once it has settled.
 */
namespace Hangtime.Game;

// The motion itself: speed eased towards the chunk's, height towards its ground, tilt from both, wheels and engine.
public sealed partial class CarType
{
    private const float SettledSpeed = 0.01f, SettledHeight = 0.01f;
    private const float StoppingEase = 3, TiltEase = 18, MaxClimbTilt = 60;
    private const float WheelDegreesPerSpeed = -0.65f, WheelStandSeconds = 0.35f;
    private const float FullSpeedFactor = 0.99f;

    private float targetVelocity, velocityDelta, speedMultiplier = 1, engineVolume, enginePitch;
    private bool isSpeedingUp, isStopping, isUnderZeroHeight;
    private float targetHeight, heightDownChunkFactor = 1;
    /// <summary>
    /// Counts the frames spent sinking, which makes a descent faster from frame to frame; Enable
    /// sets it back to 0.
    /// </summary>
    private int heightDownAddCount;
    private Vector3 targetRot, targetHeightRot, lastPos, deltaPos;

    public float SpeedMultiplier => speedMultiplier;

    public void RefreshChunkParameters(ChunkType? chunk, ChunkType? previousChunk, ChunkType? nextChunk)
    {
        // Without a chunk or a controller the previous targets stay in force.
        if (chunk is null || ChunkTypeController.Instance is not { } chunks)
            return;
        Vector3 at = WorldPosition;
        ChunkType used = chunk;
        float height;
        // Close to the chunk's end the next chunk's numbers already apply, so the change begins
        // before the border. The last chunk has no next one: its own numbers hold until the finish
        // is close, and from there the vehicle runs at full speed on height 0.
        if (nextChunk is not null && chunks.IsCloseEnough(chunk, at))
        {
            used = nextChunk;
            (speedMultiplier, height) = (nextChunk.GetSpeedMultiplier(carType), nextChunk.GetTargetHeight(carType));
        }
        else if (nextChunk is not null || !chunks.IsCloseEnoughFinish(chunk, at))
        {
            (speedMultiplier, height) = (chunk.GetSpeedMultiplier(carType), chunk.GetTargetHeight(carType));
        }
        else
        {
            (speedMultiplier, height) = (1, 0);
        }

        heightDownChunkFactor = used.GetHeightSpeedFactor;
        targetVelocity = (CarTypeController.Instance?.VehicleSpeed ?? 10) * speedMultiplier;
        targetHeight = height;
        isUnderZeroHeight = height < 0;
        isSpeedingUp = Velocity <= targetVelocity;
        // When slowing down, the wheels stand still until this moment, 0.35 seconds ahead; when
        // speeding up, they turn at once.
        wheelStopTime = isSpeedingUp ? 0 : Clock.Time + WheelStandSeconds;
        // From 0.99 up, Move's sinking branch is switched off, so even a target below zero is
        // approached by easing.
        if (speedMultiplier >= FullSpeedFactor)
            (heightDownChunkFactor, isUnderZeroHeight) = (1, false);
        SetChunksAnimsState(speedMultiplier, false);
        (speedMultiplier > FullSpeedFactor ? OnCorrectChunkEvent : OnWrongChunkEvent).Invoke();
    }

    public void SetChunksAnimsState(float factor, bool disableAll)
    {
        if (disableAll)
        {
            foreach (AnimatedObject anim in correctChunkAnims.Concat(wrongChunkAnims))
                anim.Disable();
            return;
        }

        // The two sets split one unit of strength: a factor of 0.7 drives the correct set at 0.7
        // and the wrong one at 0.3. A factor of 1 leaves the wrong set 0, which disables it.
        Strength(correctChunkAnims, factor);
        Strength(wrongChunkAnims, 1 - factor);
    }

    protected override void OnFrame()
    {
        if (!IsEnabled || !(IsMoving || isStopping))
            return;
        float dt = Clock.Delta;
        velocityDelta = targetVelocity - Velocity;
        if (MathF.Abs(velocityDelta) > SettledSpeed)
        {
            // The picture leans with the speed still to be gained or lost: with the default
            // factor, 10 to gain gives 6.6 degrees, and 20 to lose gives -13.2, held at -11.
            targetRot.Z = Maths.Clamp(velocityDelta * rotateFactor, minRotZ, maxRotZ);
            if (isStopping)
            {
                Velocity = Maths.Lerp(Velocity, targetVelocity, dt * StoppingEase);
                foreach (AnimatedObject move in moveAnims)
                    move.globalCurveMultiplier = Maths.Clamp01(targetVelocity);
            }
            else
            {
                // Closes a share of the remaining gap each frame: at 0.02 seconds and a factor of
                // 3 that is 6 percent, so a gap of 5 shrinks by 0.3.
                Velocity = Maths.Lerp(Velocity, targetVelocity, dt * (isSpeedingUp ? velocityUpLerpFactor : velocityDownLerpFactor));
            }
        }
        else if (isStopping)
        {
            (IsMoving, isStopping) = (false, false);
            // Ends the updates and the engine sound but leaves the object active, so the vehicle
            // stays in view where it stopped.
            Disable(false);
            return;
        }
        else
        {
            velocityDelta = 0;
            targetRot.Z = 0;
        }

        if (!ItsOpponent)
            Engine(dt);
        Move(dt);
        Wheels(dt);
    }

    private static void Strength(AnimatedObject[] anims, float strength)
    {
        foreach (AnimatedObject anim in anims)
        {
            if (strength > SettledSpeed)
            {
                anim.globalCurveMultiplier = strength;
                // An animation already running only gets its new strength; enabling it again is
                // avoided.
                if (!anim.isAnimating)
                    anim.Enable();
            }
            else
            {
                anim.Disable();
            }
        }
    }

    private void Engine(float dt)
    {
        if (SfxManager.Instance is not { } sounds)
            return;
        float volume;
        if (isStopping)
        {
            enginePitch = Maths.Lerp(enginePitch, startEndEnginePitch.X, dt * StoppingEase);
            volume = Maths.Lerp(engineVolume, 0, dt * StoppingEase);
        }
        else
        {
            // At its settled speed on a chunk with multiplier 0.5, the default pitch is halfway
            // between 0.7 and 1.2, at 0.95. The check on the target avoids a division by zero.
            float share = targetVelocity > 0 ? Velocity / targetVelocity : 0;
            enginePitch = Maths.Lerp(startEndEnginePitch.X, startEndEnginePitch.Y, share * speedMultiplier);
            volume = Maths.Lerp(0, engineClipMaxVolume, targetVelocity > 0 ? Velocity / (targetVelocity * 0.5f) : 0);
        }

        sounds.SetSoundPitch(engineClip, enginePitch);
        // engineVolume remembers the volume last sent, which is also where the fade of a stopping
        // vehicle continues from.
        if (MathF.Abs(volume - engineVolume) > float.Epsilon)
            sounds.SetSoundVolume(engineClip, engineVolume = volume);
    }

    private void Move(float dt)
    {
        Vector3 position = trans.LocalPosition;
        position.X += dt * Velocity;
        if (MathF.Abs(position.Y - targetHeight) <= SettledHeight)
        {
            position.Y = targetHeight;
        }
        else if (!isUnderZeroHeight)
        {
            position.Y = Maths.Lerp(position.Y, targetHeight, dt * heightUpLerpFactor);
        }
        else if (position.Y > targetHeight)
        {
            // The step grows with the count: at 0.02 seconds, a chunk factor of 1 and the default
            // speed, a descent starting at count 0 drops 0, then 0.009, then 0.018. A step that
            // overshoots is set back to the target on the next frame.
            position.Y -= heightDownChunkFactor * (heightDownAddSpeed * dt * heightDownAddCount);
            heightDownAddCount++;
        }
        else
        {
            position.Y = targetHeight;
        }

        deltaPos = position - lastPos;
        // Slope comes from this frame's change in height: with the default factors a rise of 0.1
        // gives 12.5 degrees, and a sinking of 0.1 gives -20.
        targetHeightRot.Z = Maths.Clamp(deltaPos.Y * (isUnderZeroHeight ? heightRotateDownFactor : heightRotateUpFactor), -MaxClimbTilt, MaxClimbTilt);
        trans.LocalPosition = position;
        rotateTrans!.LocalRotation = Maths.Lerp(rotateTrans.LocalRotation, Quaternion.FromEuler(targetRot), dt * rotateSpeed);
        trans.LocalRotation = Maths.Lerp(trans.LocalRotation, Quaternion.FromEuler(targetHeightRot), dt * TiltEase * speedMultiplier);
        lastPos = position;
    }

    private void Wheels(float dt)
    {
        if (Clock.Time >= wheelStopTime)
        {
            foreach (Transform wheel in wheelTrans)
                wheel.Rotate(new Vector3(0, 0, targetVelocity * WheelDegreesPerSpeed));
        }

        if (!useWheelFrames)
            return;
        float step = dt * wheelFrameSpeed * Velocity;
        if (step <= 0.00001f)
        {
            foreach (SceneObject frame in wheelFrames)
                frame.Active = false;
            return;
        }

        wheelFrameTimeFactor += step;
        if (wheelFrameTimeFactor > 0.99999f)
            wheelFrameTimeFactor = 0.00001f;
        // Shows the frame whose slice of the 0 to 1 cycle holds the factor: with four frames a
        // slice is 0.25, so 0.6 shows index 2.
        for (int i = 0; i < wheelFrames.Length; i++)
            wheelFrames[i].Active = wheelFrameTimeFactor >= i * wheelFrameSteepFactor && wheelFrameTimeFactor < (i + 1) * wheelFrameSteepFactor;
    }
}
