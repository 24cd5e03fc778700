using Hangtime.Game;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Playtest;

/// <summary>
/// Races as a player who has learnt the game would: buys the cheapest vehicle type it can afford, starts, and taps the
/// type the next ground asks for as the boundary comes near. It watches no videos.
/// </summary>
public sealed class RacePlayer(GameDriver game)
{
    private const float GlanceSeconds = 0.2f;

    /// <summary>How far before a boundary the player reacts, in metres: inside the window where a switch is perfect.</summary>
    private const float ReactBefore = 3;

    /// <summary>The ways past an overlay, a popup or a result page, best first.</summary>
    private static readonly string[] Exits = ["Accept", "English", "ClosePage", "CloseAd", "Ok", "Later", "Collect", "Continue", "Back"];

    private int races;

    public RaceReport PlayRace()
    {
        ReachMenu();
        BuyVehicles();
        CarTypeController race = CarTypeController.Instance!;
        (int level, long coins, double start, int unlocked) = (race.CurrentLevel + 1, game.Coins, game.Seconds, race.UnlockedLevelsCount);
        game.Tap(game.Controls.Contains("Play") ? "Play" : "Start");
        int perfects = 0;
        game.Until("the race's end", () =>
        {
            SwitchIfDue(ref perfects);
            return game.Board == Board.resultPage;
        });
        bool won = CarTypeController.Instance!.ItsVictory;
        double seconds = game.Seconds - start;
        ReachMenu();
        return new RaceReport(++races, level, won, perfects, Math.Round(seconds, 1), game.Coins - coins,
            CarTypeController.Instance!.UnlockedLevelsCount - unlocked, CarTypeController.Instance.UnlockedLevelsCount, Meter.ResidentMb, Meter.HeapMb);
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
        CarTypeEnum wanted = next is not null && next.StartPosition.X - x <= ReactBefore ? next.BestCarType : chunks.CurrentChunk!.BestCarType;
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

    private void BuyVehicles()
    {
        CarTypeController race = CarTypeController.Instance!;
        CarType? cheapest = race.Cars.Where(car => !race.IsCarUnlocked(car.MyCarType)).MinBy(car => race.GetCoinsPrice(car.MyCarType));
        if (cheapest is null || race.GetCoinsPrice(cheapest.MyCarType) > game.Coins)
            return;
        CarTypeEnum type = cheapest.MyCarType;
        game.Tap("Garage");
        game.Wait(1);
        Game.UI.CarSelect.CarSelectButton? button = Scenes.FindAll<Game.UI.CarSelect.CarSelectButton>().Find(found => found.carTypeEnum == type);
        Button? buy = button?.lockedContent?.GetInChildren<Button>();
        if (buy is not null && Ui.TryGetTapPoint(buy, out Vector2 point))
        {
            game.Press(point);
            game.Release();
        }

        game.Wait(GlanceSeconds);
        game.Tap("Back");
        game.Wait(1);
    }
}
