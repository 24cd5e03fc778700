/*
 * As the object is created, the build flag decides which of two lists of objects is active, and a
 * Chinese build can also switch off the object itself.
 */
namespace Hangtime.Game;

public sealed class DisableOnChineseBuild : Component
{
    public bool disableThisObject = true;
    public SceneObject[] disableObjects = [];
    public SceneObject[] enableObjects = [];

    protected override void OnCreate()
    {
        bool chinese = MultiProjectTypeConfig.ItsChineseBuild;
        if (chinese && disableThisObject)
            Owner.Active = false;
        disableObjects.SetActive(!chinese);
        enableObjects.SetActive(chinese);
    }
}
