/*
 * Lists the player's sound effects by position: the values count up from 0 in the order written
 * and serve as indexes into the clip array, so the order here must match the order of that array.
 */
namespace Hangtime.Game;

public sealed partial class SfxManager
{
    /// <summary>The values index <see cref="clips"/>.</summary>
    public enum ClipType
    {
        flag, boostStart, boostLoop, buttonDown, crashCoins, resultPageTick, resultPageShow, pointsShow, pointsHide,
        skidmarksLoop, engineStart, engineLoop, upgrade, buttonSlide, carHit1, carHit2, carHit3, carHitHorn, flyLoop,
        resultPageTick2, szlabanCrack, waterSplash, buttonInactive, engineElectricLoop,
        /// <summary>
        /// These seven must stay side by side, since PlayRagdollHit draws a number between the
        /// first and the last.
        /// </summary>
        ragdollHit1, ragdollHit2, ragdollHit3, ragdollHit4, ragdollHit5, ragdollHit6, ragdollHit7,
        enginePlaneLoop, pickupCoin, skateboardLoop, boostStartElmquar, flyLoopElmquar, rain, thunderShort, thunderLong,
        engineLoopMedium, pickupCoinShort, bikeEngineLoop, ragdollHitUgh, pizzaSay, hitmetal,
        gear1, gear2, gear3, gear4, gear5, gear6, glassBreak1, glassBreak2, glassBreak3, woodBreak1, woodBreak2,
        spikesHit, shredderLoop, shredderHit1, shredderHit2, shredderHit3, truckSirens, blender,
        resultPageMultiplierAnimStop, ticket1, ticket2, coin, brokenBone1, brokenBone2, bounceCartoon, fanfare, planeFalcon,
    }
}
