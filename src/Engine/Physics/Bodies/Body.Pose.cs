namespace Hangtime.Engine;

// The transform shows the body, usually a little behind its true pose. Whatever game code changes on the transform is
// taken over, and only that: turning the transform must not drag the body back to where it was shown.
public sealed partial class Body
{
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 previousPosition;
    private Quaternion previousRotation = Quaternion.Identity;
    private Vector3 shownPosition;
    private Quaternion shownRotation;
    private int shownStamp;
    private bool showsTruePose = true;
    private bool displaced;

    /// <summary>Where the last step left the body. Setting it is a jump that touches nothing on the way.</summary>
    public Vector3 Position
    {
        get
        {
            NoticeTransform();
            return FollowsTransform ? Transform.Position : position;
        }
        set
        {
            if (!Accepts(value.AllFinite, "position"))
                return;
            NoticeTransform();
            Transform.Position = position = previousPosition = value;
            Displace();
            RememberShownPose();
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get
        {
            NoticeTransform();
            return FollowsTransform ? Transform.Rotation : rotation;
        }
        set
        {
            if (!Accepts(value.IsRotation, "rotation"))
                return;
            NoticeTransform();
            Transform.Rotation = rotation = previousRotation = Quaternion.Normalize(value);
            Displace();
            RememberShownPose();
        }
    }

    private bool FollowsTransform => IsKinematic || !IsSwitchedOn;

    /// <summary>Moves the body without a break in its shown motion, so it may be called in every frame.</summary>
    public void MovePosition(Vector3 target)
    {
        if (FollowsTransform)
        {
            Transform.Position = target;
        }
        else if (Accepts(target.AllFinite, "position"))
        {
            previousPosition += target - Position;
            position = target;
            showsTruePose = false;
            Displace();
        }
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion target)
    {
        if (FollowsTransform)
        {
            Transform.Rotation = target;
        }
        else if (Accepts(target.IsRotation, "rotation"))
        {
            target = Quaternion.Normalize(target);
            previousRotation = Quaternion.Normalize(target * Quaternion.Conjugate(Rotation) * previousRotation);
            rotation = target;
            showsTruePose = false;
            Displace();
        }
    }

    internal void NoticeTransform()
    {
        if (FollowsTransform || Transform.Stamp == shownStamp)
            return;
        Vector3 now = Transform.Position;
        float roundingError = 1e-5f + 4e-7f * now.Length();
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(now[axis] - shownPosition[axis]) <= roundingError)
                continue;
            position[axis] = previousPosition[axis] = now[axis];
            displaced = true;
        }

        if ((Transform.Rotation - shownRotation).LengthSquared() > 1e-11f)
        {
            rotation = previousRotation = Transform.Rotation;
            displaced = true;
        }

        RememberShownPose();
    }

    /// <summary>Parents must be shown before their children, which they carry along.</summary>
    internal void Show(float stepFraction)
    {
        if (FollowsTransform)
            return;
        bool between = Interpolate && stepFraction < 1 && (previousPosition != position || previousRotation != rotation);
        if (!between && showsTruePose && Transform.Stamp == shownStamp)
            return;
        Transform.Position = between ? Vector3.Lerp(previousPosition, position, stepFraction) : position;
        Transform.Rotation = between ? Quaternion.Lerp(previousRotation, rotation, stepFraction) : rotation;
        showsTruePose = !between;
        RememberShownPose();
    }

    /// <summary>Game code has put the body somewhere, perhaps where its transform already was, and queries must find it there.</summary>
    private void Displace()
    {
        displaced = true;
        system?.Displaced();
        system?.Stir(this);
    }

    private void TakePoseFromTransform()
    {
        position = previousPosition = Transform.Position;
        rotation = previousRotation = Transform.Rotation;
        displaced = showsTruePose = true;
        RememberShownPose();
    }

    /// <summary>The body shows itself, and its transform is where it was last shown, which is where the library has it.</summary>
    internal bool IsWhereShown => !FollowsTransform && Transform.Stamp == shownStamp;

    private void RememberShownPose() =>
        (shownPosition, shownRotation, shownStamp) = (Transform.Position, Transform.Rotation, Transform.Stamp);
}
