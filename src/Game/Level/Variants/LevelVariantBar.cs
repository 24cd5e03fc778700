namespace Hangtime.Game;

/// <summary>
/// The result page's row of marks, one a variant, on the way to the next level, whose picture it shows. The marks of
/// the variants done stand at their end pose; the one just earned plays.
/// </summary>
public sealed class LevelVariantBar : Component
{
    private const float ImmediateSeconds = 0.001f;

    public Image[] levelImages = [];

    public AnimatedObject[] targetAnims = [];

    public bool isLevelDone;

    /// <summary>The mark that <see cref="Show()"/> plays; any value outside the marks means none.</summary>
    public int currentVariantIndex = -1;

    private Routine? delayed;

    /// <param name="levelVariantIndex">The variant just played.</param>
    public void Init(bool isDone, int levelVariantIndex)
    {
        ShowNextLevel(isDone);
        // A variant that was not finished earns no mark: the one that plays is the last earned, none before the first.
        currentVariantIndex = isDone || levelVariantIndex < 0 ? levelVariantIndex : levelVariantIndex - 1;
        SetMarks();
    }

    public void Init(bool isDone, float progress01)
    {
        ShowNextLevel(isDone);
        int n = targetAnims.Length;
        for (int i = 0; i < n; i++)
        {
            if ((float)i / n <= progress01)
                currentVariantIndex = i;
        }

        SetMarks();
    }

    public void Show() => ShowDeleyed();

    public void Show(float delay)
    {
        if (delay > ImmediateSeconds)
        {
            delayed?.Stop();
            delayed = CallAfter(Wait.Seconds(delay), ShowDeleyed);
        }
        else
        {
            ShowDeleyed();
        }
    }

    public void ShowDeleyed()
    {
        if (currentVariantIndex >= 0 && currentVariantIndex < targetAnims.Length)
            targetAnims[currentVariantIndex].Enable();
    }

    private void ShowNextLevel(bool isDone)
    {
        Sprite? picture = LevelSelectController.Instance?.GetNextLevelSprite;
        foreach (Image image in levelImages)
            image.Sprite = picture;
        isLevelDone = isDone;
    }

    // Short of a finish, the last mark is never earned: the run that earns it finishes the level.
    private void SetMarks()
    {
        if (!isLevelDone && currentVariantIndex == targetAnims.Length - 1)
            currentVariantIndex--;
        for (int i = 0; i < targetAnims.Length; i++)
        {
            if (i < currentVariantIndex)
                targetAnims[i].SetEndPosition();
            else
                targetAnims[i].SetStartPosition();
        }
    }
}
