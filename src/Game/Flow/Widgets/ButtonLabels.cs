namespace Hangtime.Game;

/// <summary>Moves a button's label aside when a control sits on only one side of it.</summary>
public sealed class ButtonLabels : Component
{
    public Vector3 symmetricLocalPos, asymmetricLocalPos;
    public Vector3 symmetricLocalScale = Vector3.One, asymmetricLocalScale = Vector3.One;

    public void SetSymmetrical(bool symmetrical)
    {
        Transform.LocalPosition = symmetrical ? symmetricLocalPos : asymmetricLocalPos;
        Transform.LocalScale = symmetrical ? symmetricLocalScale : asymmetricLocalScale;
    }
}
