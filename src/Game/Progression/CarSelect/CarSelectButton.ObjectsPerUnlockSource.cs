using Hangtime.Game.Utils.Socials;

namespace Hangtime.Game.UI.CarSelect;

public sealed partial class CarSelectButton
{
    /// <summary>Decorations that belong to one social page or one promoted app, such as its logo beside the picture.</summary>
    public sealed class ObjectsPerUnlockSource
    {
        public readonly SceneEvent OnEnableObjects = new();
        public SocialTypeEnum socialType = SocialTypeEnum.NONE;
        public DisplayAppEnumType crossPromoType = DisplayAppEnumType.NONE;

        /// <summary>Moves the picture and the decorations aside, in canvas units, to make room for them.</summary>
        public Vector3 iconPosDiff = new(75, 0, 0);

        public SceneObject[] sourceObjects = [];

        /// <summary>Shows the group when it belongs to the vehicle's page or app, and otherwise removes it.</summary>
        public void EnableForSource(Transform? icon, SocialTypeEnum social, DisplayAppEnumType crossPromo)
        {
            bool matches = (socialType != SocialTypeEnum.NONE && socialType == social)
                           || (crossPromoType != DisplayAppEnumType.NONE && crossPromoType == crossPromo);
            if (!matches)
            {
                CleanUp();
                return;
            }

            icon?.LocalPosition += iconPosDiff;
            foreach (SceneObject item in sourceObjects)
            {
                if (icon is null || !item.Transform.IsUnder(icon))
                    item.Transform.LocalPosition += iconPosDiff;
                item.Active = true;
            }

            OnEnableObjects.Invoke();
        }

        public void DisableObjects() => Array.ForEach(sourceObjects, item => item.Active = false);

        public void CleanUp() => Array.ForEach(sourceObjects, item => item.Destroy());
    }
}
