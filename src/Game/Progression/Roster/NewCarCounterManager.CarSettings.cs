using Hangtime.Game.Utils.Socials;

namespace Hangtime.Game;

public sealed partial class NewCarCounterManager
{
    /// <summary>One vehicle of the roster.</summary>
    public sealed class CarSettings
    {
        private const float SmallestBoostPerk = 1.01f;

        /// <summary>Names the model under "Cars/". A level that forces a vehicle names it by this too.</summary>
        public string name = "";

        public string displayNameKey = "";
        public Sprite? sprite;

        /// <summary>Scales the boost in the air.</summary>
        public float speedMultiplier = 1;

        /// <summary>In kilograms.</summary>
        public float weight = 1000;

        /// <summary>When above 1, the mass that physics uses, while the value bars keep showing <see cref="weight"/>.</summary>
        public float weightCustomForGame = -1;

        public bool itsWideVehicle;

        /// <summary>Always available.</summary>
        public bool premium;

        public bool addMoreCoins;
        public float addMoreBoostFactor = 1;
        public SocialTypeEnum socialType = SocialTypeEnum.NONE;
        public bool socialAsPremium = true;
        public DisplayAppEnumType crossPromoType = DisplayAppEnumType.NONE;
        public bool crossPromoAsPremium = true;

        public bool ItsSocial => socialType != SocialTypeEnum.NONE;

        public bool ItsCrossPromo => crossPromoType != DisplayAppEnumType.NONE;

        public bool IsCrossPromoAvailable => ItsCrossPromo && DisplayAppCrossPromo.IsCrossPromoAvailable(crossPromoType);

        public bool IsPremium => premium || (socialAsPremium && ItsSocial) || (crossPromoAsPremium && ItsCrossPromo);

        public bool CanAddMoreBoost => addMoreBoostFactor > SmallestBoostPerk;
    }
}
