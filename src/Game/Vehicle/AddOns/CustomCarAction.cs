/*
 * Listens for the vehicle selection and matches the vehicle's name against two independent lists,
 * one of object sets to show and hide, one of poses for this object. OnStart records the authored
 * pose, subscribes, then applies the current selection, so a choice made earlier is not missed.
 */
namespace Hangtime.Game;

/// <summary>A scene object that stands, or shows other objects, differently for particular vehicles, chosen by name.</summary>
public sealed class CustomCarAction : Component
{
    public CustomAction[] customActions = [];
    public CustomObjectAction[] customObjectActions = [];

    private Vector3 defLocPos, defLocRot, defLocScale;

    public void SelectedCar(NewCarCounterManager.CarSettings settings)
    {
        // A name match anywhere in the array beats a default entry, and the first match wins. With
        // neither, no object changes.
        CustomObjectAction? objects = Array.Find(customObjectActions, action => action.triggerOnCarNames.Contains(settings.name))
            ?? Array.Find(customObjectActions, action => action.itsDefault);
        objects?.SetObject(true);

        // Unlike the objects, the pose has a way back: a vehicle with no entry restores the one
        // recorded at the start.
        if (Array.Find(customActions, action => action.triggerOnCarNames.Contains(settings.name)) is { } pose)
            (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale) = (pose.customLocPos, pose.customLocRot, pose.customLocScale);
        else
            (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale) = (defLocPos, defLocRot, defLocScale);
    }

    protected override void OnStart()
    {
        (defLocPos, defLocRot, defLocScale) = (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale);
        // The pose must be recorded before this, since SelectedCar may overwrite it.
        NewCarCounterManager.SelectedCarEvent += SelectedCar;
        if (NewCarCounterManager.Instance is { } roster)
            SelectedCar(roster.SelectedCarSettings);
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed object.
    /// </summary>
    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= SelectedCar;

    /// <summary>A pose for the vehicles named.</summary>
    public sealed class CustomAction
    {
        public List<string> triggerOnCarNames = [];
        public Vector3 customLocPos;
        public Vector3 customLocRot;
        public Vector3 customLocScale = Vector3.One;
    }

    /// <summary>Objects shown and hidden for the vehicles named. Nothing undoes it when another vehicle is chosen.</summary>
    public sealed class CustomObjectAction
    {
        public bool itsDefault;
        public List<string> triggerOnCarNames = [];
        public SceneObject[] enableObjects = [];
        public SceneObject[] disableObjects = [];

        public void SetObject(bool state)
        {
            // Entries already destroyed are skipped.
            foreach (SceneObject shown in enableObjects)
                shown.Alive()?.Active = state;
            foreach (SceneObject hidden in disableObjects)
                hidden.Alive()?.Active = !state;
        }
    }
}
