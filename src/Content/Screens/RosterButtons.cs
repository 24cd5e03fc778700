/*
 * Puts the vehicle and level buttons, the next-car timer and the new-car toast on the play menu.
 * Build returns the slide animations of the two buttons and the timer for the caller to use, while
 * the toast keeps its own. BuildLevelsOnly makes just the level button. Attach runs after the menu
 * is built and finds the timer and badge again by name, so the names used in Timer and Dot form a
 * contract with it.
 */
using Hangtime.Game.UI.LevelSelect;
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The play menu's ways into the vehicle and level lists, with the countdown to the next car and its toast.</summary>
public static class RosterButtons
{
    /// <summary>Names that the roster's parts are found by, once the roster is made.</summary>
    public const string TimerName = "NextCarTimer", NewCarBadgeName = "NewCarBadge";

    private const float ButtonSide = 170;

    // Down the left-hand side, as the rewards are down the right.
    private static readonly Vector2 VehiclesAt = new(-430, 345);
    /// <summary>
    /// The timer sits between the two buttons, from 159 to 239. The vehicles button ends at 260 and
    /// this one starts at 125, so moving either can make them collide with it.
    /// </summary>
    private static readonly Vector2 LevelsAt = new(-430, 40);

    public static IEnumerable<GuiRectAnim> Build(SceneObject menu, GameManager game)
    {
        SceneObject vehicles = RoundButton(menu, "Vehicles", VehiclesAt, RideIcons.Current, "vehicles_button", Theme.Orange, OpenVehicles);
        // The badge hangs on the holder, beside the button face, so it slides with the button but
        // does not wiggle with the icon.
        vehicles.AddChild(Dot(NewCarBadgeName));
        SceneObject levels = LevelsButton(menu, game, LevelsAt);
        Toast(menu);
        return [vehicles.Slides(Direction.left), levels.Slides(Direction.left), Timer(menu).Slides(Direction.left)];
    }

    /// <summary>For an edition without a garage: the way into the level list alone, where the garage's would be.</summary>
    public static IEnumerable<GuiRectAnim> BuildLevelsOnly(SceneObject menu, GameManager game) => [LevelsButton(menu, game, VehiclesAt).Slides(Direction.left)];

    private static SceneObject LevelsButton(SceneObject menu, GameManager game, Vector2 at)
    {
        SceneObject levels = RoundButton(menu, "Levels", at, Icons.Flag, "levels_button", Theme.Green, game.ButtonShowLevelSelect);
        // The badge component sits on the holder, which stays active, and the dot it controls is a
        // child that starts inactive.
        levels.Add(new LevelSelectPanelBadge { badgeObjects = [levels.AddChild(Dot("NewLevelBadge"))] });
        return levels;
    }

    /// <summary>Hands the roster the play menu's parts that it drives.</summary>
    public static void Attach(NewCarCounterManager roster, IEnumerable<SceneObject> screens)
    {
        // Takes the first match among the screens. If there is none, as after BuildLevelsOnly, the
        // timer is null and the lookups below pass that null on to the roster instead of throwing.
        SceneObject? timer = screens.Select(root => root.Find(TimerName)).FirstOrDefault(found => found is not null);
        roster.timerObject = timer;
        roster.timerTxt = timer?.Find("Countdown")?.Get<Text>();
        roster.unlockingCarIcon = timer?.Find("Waiting")?.Get<Image>();
        roster.newCarBadge = screens.Select(root => root.Find(NewCarBadgeName)).FirstOrDefault(found => found is not null);
    }

    private static void OpenVehicles()
    {
        SfxManager.Click();
        // With no board manager present the click still sounds, but no board opens.
        BoardManager.Instance?.ShowBoard(Board.carSelect);
    }

    private static SceneObject RoundButton(SceneObject menu, string name, Vector2 at, Sprite icon, string key, Color color, Action onClick)
    {
        SceneObject holder = menu.Group($"{name}Holder", at, new(ButtonSide));
        SceneObject face = holder.BigButton(name, default, new(ButtonSide), color, onClick).Owner;
        // The start depends on height: the vehicles button at 345 gets a head start of 0.6 and the
        // levels button at 40 gets none, so the two icons do not wiggle in step.
        face.Icon(icon, new(0, 30), 104).Owner.Wiggles(7, headStart: at.Y > 100 ? 0.6f : 0);
        face.Caption(key, new(0, -48), ButtonSide - 24, 34);
        return holder;
    }

    private static SceneObject Dot(string name)
    {
        // The dot is made without a parent; the caller has to add it to one.
        var dot = new SceneObject(name);
        dot.Rect.Place(new Vector2(0.5f), new(74, 74), new(60, 60));
        // Lets a press on the badge through to the button beneath it.
        dot.Add(new Image { Sprite = Plates.Raised(new(64, 64), Theme.Red, radius: 26), BlocksInput = false });
        dot.Readout("Mark", new(0, 5), 40, 40).Value = "!";
        dot.Breathes(1.15f, seconds: 0.9f);
        // Hidden at first. The vehicles dot reaches the roster through Attach, and the levels dot
        // goes to its LevelSelectPanelBadge.
        dot.Active = false;
        return dot;
    }

    /// <summary>The next car and the time to it, under the way into the vehicle list.</summary>
    private static SceneObject Timer(SceneObject menu)
    {
        var size = new Vector2(280, 80);
        SceneObject holder = menu.Group("NextCar", VehiclesAt + new Vector2(38, -146), size);
        // The pill is a child of the holder that slides, so the roster can switch the pill on and
        // off without touching the sliding object. Attach looks up "Waiting" and "Countdown"
        // inside it; a renamed child would quietly become null there.
        SceneObject timer = holder.Picture(TimerName, Plates.Pill(size)).Owner;
        Image waiting = timer.Picture("Waiting", RideIcons.Current, new(-70, 4), new(120, 72));
        waiting.KeepAspect = true;
        timer.Icon(RosterIcons.Clock, new(-118, 24), 40);
        timer.Readout("Countdown", new(62, 0), 140, 40).Value = "12:00:00";
        return holder;
    }

    private static void Toast(SceneObject menu)
    {
        var size = new Vector2(640, 180);
        SceneObject holder = menu.Group("NewCarToast", new(0, 560), size);
        // Added before the button is made, because the button binds the component's click method.
        var toast = holder.Add(new UnlockCarNotification());
        Button face = holder.BigButton("Face", default, size, Theme.Green, toast.NotificationClicked);
        toast.notificationImage = face.Owner.Picture("Car", RideIcons.Current, new(-190, 10), new(230, 138));
        toast.notificationImage.KeepAspect = true;
        face.Owner.Caption("new_car_title", new(110, 38), 370, 54, Theme.Gold);
        face.Owner.Caption("new_car_text", new(110, -24), 370, 34);
        // Given to the toast itself instead of being returned to Build, so it does not slide in
        // with the menu's buttons.
        toast.notificationAnim = holder.Slides(Direction.right);
    }
}
