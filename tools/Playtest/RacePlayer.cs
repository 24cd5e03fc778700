using Hangtime.Game;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Playtest;

/// <summary>
/// Races as a player who has learnt the game would: buys the cheapest vehicle type it can afford, starts, and taps the
/// type the next ground asks for as the boundary comes near. It watches no videos. A careless player only looks up
/// once the new ground is under its wheels, and then takes a moment to find the button.
/// </summary>
public sealed class RacePlayer(GameDriver game, bool careless = false)
{
    private const float GlanceSeconds = 0.2f;

    /// <summary>How far before a boundary the player reacts, in metres: inside the window where a switch is perfect.</summary>
    private const float ReactBefore = 3;

    /// <summary>How long a careless player takes to tap after the ground has changed, in seconds.</summary>
    /// <summary>From the garage's back button up into its list, in canvas units, and how far the wheel may turn to find a row.</summary>
    private const float ListAbove = 700;
    private const int MostTurns = 60;

    private const int FramesPerPicture = 15;

    private const float SlowestLook = 1.2f, QuickestLook = 0.4f;

    private readonly Random random = new(game.Seed);
    private ChunkType? lookedAt;
    private double tapAt;

    /// <summary>The ways past an overlay, a popup or a result page, best first.</summary>
    private static readonly string[] Exits = ["Accept", "English", "ClosePage", "CloseAd", "Ok", "Later", "Collect", "Continue", "Back"];

    private int races;

    public bool Careless => careless;

    /// <summary>A folder for pictures of every race, a few a second from the start to the result page's collect button; or null.</summary>
    public string? Shots { get; init; }

    private int pictures;

    public RaceReport PlayRace()
    {
        ReachMenu();
        (long coins, int unlocked) = (game.Coins, CarTypeController.Instance!.UnlockedLevelsCount);
        BuyVehicles();
        CarTypeController race = CarTypeController.Instance!;
        (int level, double start) = (race.CurrentLevel + 1, game.Seconds);
        game.Tap(game.Controls.Contains("Play") ? "Play" : "Start");
        int perfects = 0;
        (bool started, float? lead) = (false, null);
        game.Until("the race's end", () =>
        {
            SwitchIfDue(ref perfects);
            Picture();
            if (CarTypeController.Instance is not { CurrentCar: { } mine, OpponentCurrentCar: { } theirs } now)
                return false;
            started |= now.IsGame;
            if (started && !now.IsGame)
                lead ??= mine.WorldPosition.X - theirs.WorldPosition.X;
            return game.Board == Board.resultPage;
        });
        bool won = CarTypeController.Instance!.ItsVictory;
        double seconds = game.Seconds - start;
        if (Shots is not null)
        {
            game.Until("the collect button", () =>
            {
                Picture();
                return game.Controls.Contains("Collect");
            });
            game.Wait(GlanceSeconds);
            Picture(force: true);
        }

        ReachMenu();
        return new RaceReport(++races, level, won, perfects, Math.Round(lead ?? 0, 1), Math.Round(seconds, 1), game.Coins - coins,
            CarTypeController.Instance!.UnlockedLevelsCount - unlocked, CarTypeController.Instance.UnlockedLevelsCount, Meter.ResidentMb, Meter.HeapMb);
    }

    private void Picture(bool force = false)
    {
        if (Shots is not null && (force || Math.Round(game.Seconds * Clock.FramesPerSecond) % FramesPerPicture == 0))
            game.Shot(Path.Combine(Shots, $"race{races + 1:D3}-{pictures++:D3}.png"));
    }

    public void ReachMenu()
    {
        game.Release();
        game.Until("the play menu", () =>
        {
            if (game.Board == Board.playMenu && (game.Controls.Contains("Start") || game.Controls.Contains("Play"))
                && ChunkPicker.Instance is not { IsPickingAnim: true })
            {
                return true;
            }

            if (Exits.FirstOrDefault(game.Controls.Contains) is { } exit)
                game.Tap(exit);
            game.Wait(GlanceSeconds);
            return false;
        });
        game.Wait(GlanceSeconds);
    }

    private void SwitchIfDue(ref int perfects)
    {
        if (CarTypeController.Instance is not { IsGame: true } race || ChunkTypeController.Instance is not { } chunks || race.CurrentCar is not { } car)
            return;
        float x = car.WorldPosition.X;
        ChunkType? next = chunks.NextChunk;
        CarTypeEnum wanted;
        if (careless)
        {
            if (chunks.CurrentChunk != lookedAt)
                (lookedAt, tapAt) = (chunks.CurrentChunk, game.Seconds + float.Lerp(QuickestLook, SlowestLook, random.NextSingle()));
            if (game.Seconds < tapAt)
                return;
            wanted = chunks.CurrentChunk!.BestCarType;
        }
        else
        {
            wanted = next is not null && next.StartPosition.X - x <= ReactBefore ? next.BestCarType : chunks.CurrentChunk!.BestCarType;
        }

        if ((int)wanted == race.CurrentCarType || Button(wanted) is not { } point)
            return;
        int before = race.CurrentPerfects;
        game.Press(point);
        game.Release();
        if (race.CurrentPerfects > before)
            perfects++;
    }

    /// <summary>Where the bar's button for the type can be pressed, if it can.</summary>
    private static Vector2? Button(CarTypeEnum type) =>
        Scenes.FindAll<CarTypeButton>().Find(button => button.Owner.IsActiveInScene && button.carTypeEnum == type)?.button is { IsUsable: true } face
        && Ui.TryGetTapPoint(face, out Vector2 point)
            ? point
            : null;

    /// <summary>Buys the cheapest locked type while the wallet holds its price, scrolling the garage to it with the wheel.</summary>
    private void BuyVehicles()
    {
        CarTypeController race = CarTypeController.Instance!;
        if (Cheapest(race) is not { } first || race.GetCoinsPrice(first) > game.Coins)
            return;
        game.Tap("Garage");
        game.Wait(1);
        while (Cheapest(race) is { } type && race.GetCoinsPrice(type) <= game.Coins && Buy(type))
            game.Wait(GlanceSeconds);
        game.Tap("Back");
        game.Wait(1);
    }

    private static CarTypeEnum? Cheapest(CarTypeController race) =>
        race.Cars.Where(car => !race.IsCarUnlocked(car.MyCarType)).MinBy(car => race.GetCoinsPrice(car.MyCarType))?.MyCarType;

    private bool Buy(CarTypeEnum type)
    {
        Game.UI.CarSelect.CarSelectButton? row = Scenes.FindAll<Game.UI.CarSelect.CarSelectButton>().Find(found => found.carTypeEnum == type);
        if (row?.lockedContent?.GetInChildren<Button>() is not { } buy || !Ui.TryGetTapPoint("Back", out Vector2 back))
            return false;
        Vector2 overList = back + new Vector2(0, ListAbove);
        for (int turns = 0; !Ui.TryGetTapPoint(buy, out _); turns++)
        {
            if (turns == MostTurns)
                return false;
            game.Move(overList);
            Input.FeedScroll(row.Rect.ScreenCenter.Y < overList.Y ? -1 : 1);
            game.Frame();
        }

        Ui.TryGetTapPoint(buy, out Vector2 point);
        game.Press(point);
        game.Release();
        return CarTypeController.Instance?.IsCarUnlocked(type) == true;
    }
}
