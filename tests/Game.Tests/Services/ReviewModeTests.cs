/*
 * Checks that a car with a social type is unlocked while the review flag is set and locked
 * otherwise.
 */
using Hangtime.Game.Utils.Socials;

namespace Hangtime.Game.Tests;

public sealed class ReviewModeTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ReviewersFindAVehicleBehindASocialPageOpen(bool inReview, bool unlocked) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // Set before the roster is spawned, so it starts with the flag already in place.
        ZvPluginsBinding.isInReview = inReview;
        NewCarCounterManager roster = test.Spawn(new NewCarCounterManager
        {
            carParameters = [new() { name = "A" }, new() { name = "B", socialType = SocialTypeEnum.YOUTUBE }],
        });
        Assert.Equal(unlocked, roster.IsCarUnlocked(1));
    });
}
