/*
 * Draws an upgrade button's progress as a row of chunk lights and a tier icon, both worked out
 * from myLevelIndex, which SetLevel writes before it calls ShowChunksAndIcon. A purchase that
 * completes a row starts the LevelUp routine, which pays the bonus, plays the full row and then
 * puts the plain view back. While it runs, IsUpgradeAnimationCor makes SetGray and
 * SetButtonInteractable ignore calls.
 */
namespace Hangtime.Game;

// Each level lights one chunk. A completed row earns the next icon and a bonus.
public sealed partial class UpgradeButton
{
    private const int BonusCoinsPerTier = 500;
    private const float FullRowSeconds = 0.3f;
    private const float ChunkPairSeconds = 0.15f;

    /// <summary>Its children are the chunk lights, in order.</summary>
    public Transform? chunksParent;

    /// <summary>Its children are the tier icons, in order. As many as chunks makes one tier a row.</summary>
    public Transform? iconsParent;

    public ButtonLevelUpParticle? buttonLevelUpParticle;

    private Routine? levelUp;

    public bool IsUpgradeAnimationCor { get; private set; }

    private ReadOnlySpan<Transform> ChunkLights => chunksParent is null ? [] : chunksParent.Children;

    private ReadOnlySpan<Transform> Icons => iconsParent is null ? [] : iconsParent.Children;

    private int Tier => Icons.IsEmpty ? 0 : myLevelIndex / Icons.Length;

    public void SetLevelChunks(int level)
    {
        // With 5 chunks, level 7 gives 7 % 5 = 2 and lights chunks 0 to 2.
        for (int i = 0; i < ChunkLights.Length; i++)
            ChunkLights[i].Owner.Active = i <= level % ChunkLights.Length;
    }

    private void ShowChunksAndIcon(bool afterButtonDown)
    {
        if (ChunkLights.IsEmpty)
            return;
        SetLevelChunks(myLevelIndex);
        if (afterButtonDown && myLevelIndex > 0 && myLevelIndex % ChunkLights.Length == 0)
        {
            levelUp?.Stop();
            levelUp = StartRoutine(LevelUp());
        }
        else
        {
            ShowTierIcon();
        }
    }

    private void ShowTierIcon()
    {
        for (int i = 0; i < Icons.Length; i++)
            Icons[i].Owner.Active = i == Tier % Icons.Length;
    }

    private IEnumerator<Wait> LevelUp()
    {
        // Greying must come before the flag is set, because SetGray returns at once while the flag
        // is up.
        SetGray(true, itsFromAnimCor: true);
        IsUpgradeAnimationCor = true;
        PayTierBonus();
        yield return Wait.EndOfFrame;

        int count = ChunkLights.Length;
        SetLevelChunks(count - 1);
        buttonLevelUpParticle?.Show();
        ShowTierIcon();
        yield return Wait.Seconds(FullRowSeconds);

        // Puts out the lights in pairs from the ends inwards: 5 chunks take 3 steps, 0 and 4, 1
        // and 3, then 2 alone.
        for (int i = 0; i < (count + 1) / 2; i++)
        {
            ChunkLights[i].Owner.Active = false;
            ChunkLights[count - 1 - i].Owner.Active = false;
            yield return Wait.Seconds(ChunkPairSeconds);
        }

        yield return Wait.Seconds(ChunkPairSeconds);
        // The flag drops first, or the SetGray below would be ignored and the button would stay
        // grey.
        IsUpgradeAnimationCor = false;
        ShowChunksAndIcon(afterButtonDown: false);
        SetGray(!OffersVideo && CoinsManager.Instance?.HasCoins(price) != true);
    }

    private void PayTierBonus()
    {
        if (Icons.IsEmpty || CoinsManager.Instance is not { } wallet)
            return;
        // Level 10 with 5 icons is tier 2 and pays 1,000 coins.
        int bonus = BonusCoinsPerTier * Tier;
        wallet.addCoinsAnim?.Show(Icons[Tier % Icons.Length].Position.XY, $"+{bonus}", useTransformPosition: true);
        wallet.AddCoins(bonus);
    }
}
