/*
 * Opens a list window and gives its CarSelectPanel one finished row as originButton. Template
 * creates the CarSelectButton before the row's parts, because the unlock and try buttons call its
 * methods, and AddStates and AddSelection then fill in its remaining references. The row holds the
 * parts for every state of a car at once, and nothing here chooses between them. Closing the
 * window and the row's ButtonClickedEvent both end in BackToMenu.
 */
using Hangtime.Game.UI.CarSelect;
using Hangtime.Game.Utils.Socials;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The vehicle list: each car's picture, how fast and how heavy it is, and what it takes to drive it.</summary>
public static class VehicleList
{
    private static readonly Vector2 ButtonSize = new(890, 330);
    private static readonly Vector2 PictureSize = new(420, 252);
    private static readonly Vector2 OfferSize = new(400, 96);

    /// <summary>The roster's fastest or lightest fills a bar; the slowest or heaviest still shows a stub of one.</summary>
    private const float ShortestBar = 0.12f;

    public static BoardAnim Build(SceneObject canvas)
    {
        (BoardAnim board, SceneObject content) = ListWindow.Build(canvas, "VehicleList", "vehicles_title", RideIcons.Current, BackToMenu);
        board.Owner.Add(new CarSelectPanel { originButton = Template(content) });
        return board;
    }

    /// <summary>
    /// With no BoardManager instance the click still sounds, but the board stays as it is.
    /// MenuBoard is read at the press, not when the list is built.
    /// </summary>
    private static void BackToMenu()
    {
        SfxManager.Click();
        BoardManager.Instance?.ShowBoard(GameManager.MenuBoard);
    }

    private static CarSelectButton Template(SceneObject content)
    {
        SceneObject holder = content.Group("Vehicle", default, ButtonSize);
        var widget = new CarSelectButton();
        // The press does nothing by itself: the widget holds the button, and leaving the list
        // hangs on ButtonClickedEvent below.
        widget.button = holder.BigButton("Face", default, ButtonSize, Theme.Blue, static () => { });
        SceneObject face = widget.button.Owner;
        holder.Add(widget);
        widget.ButtonClickedEvent.Add(BackToMenu);

        // Prizes wear their own colours over the plain face.
        widget.premiumObjects = [Overlay(face, "Premium", Theme.Purple)];
        widget.socialObjects = [Overlay(face, "Social", Theme.Pink)];
        widget.crossPromoObjects = [Overlay(face, "App", Theme.Orange)];

        // Half the plate's lip, which lifts the contents to the middle of the raised face. The
        // overlays above take no lift, as they cover the whole plate, and they are added first so
        // that the picture and texts lie over them.
        var lift = new Vector2(0, Plates.Lip / 2);
        face.Shape("Frame", Theme.Ink.WithAlpha(0.35f), lift + new Vector2(-215, 0), PictureSize + new Vector2(16), 30);
        widget.carImage = face.Picture("Picture", RideIcons.Current, lift + new Vector2(-215, 0), PictureSize);
        // Pictures of another shape than 420 by 252 are fitted in, not stretched.
        widget.carImage.KeepAspect = true;
        widget.title = face.Caption("car_id", lift + new Vector2(205, 110), 420, 56);

        // Speed first, then weight. Apart from the object's name, only the place in this array
        // tells the two bars apart, so keep the order.
        widget.valueBars =
        [
            ValueBar(face, "Speed", RosterIcons.Speed, lift + new Vector2(205, 38), Theme.Cyan),
            ValueBar(face, "Weight", RosterIcons.Weight, lift + new Vector2(205, -24), Theme.Gold),
        ];

        Vector2 offer = lift + new Vector2(205, -100);
        AddStates(face, widget, offer);
        AddSelection(face, widget, lift);
        return widget;
    }

    private static SceneObject Overlay(SceneObject face, string name, Color color) =>
        face.Picture(name, Plates.Raised(ButtonSize, color, radius: 44)).Owner;

    /// <summary>
    /// The same filling is both the progress bar and the image that turns grey on a locked car. At
    /// the shortest, 0.12 of 340 leaves about 41, just over the bar's height of 40.
    /// </summary>
    private static CarValueBar ValueBar(SceneObject face, string name, Sprite icon, Vector2 at, Color color)
    {
        SceneObject row = face.Group(name, at, new(420, 50));
        row.Icon(icon, new(-180, 0), 58);
        Image filling = row.Bar("Bar", new(30, 0), new(340, 40), color);
        return row.Add(new CarValueBar
        {
            minProgressBarValue = ShortestBar,
            progressBar = [filling],
            coloredImages = [new ColorState { lockedColor = new Color(0.55f, 0.55f, 0.6f), images = [filling] }],
        });
    }

    /// <summary>
    /// Six groups are laid on the same spot. Unlock covers -200 to -8 and the try and visit buttons
    /// 8 to 200, so the locked group can show together with one of those; two groups that use the
    /// same half would overlap.
    /// </summary>
    private static void AddStates(SceneObject face, CarSelectButton widget, Vector2 at)
    {
        widget.unlockedContent = face.Group("Drive", at, OfferSize);
        widget.unlockedContent.Shape("Plate", Theme.Ink.WithAlpha(0.6f), default, OfferSize, 36);
        widget.unlockedContent.Caption("vehicle_drive", new(0, 2), 360, 46, Theme.Green.Lighter(0.4f));

        // A locked car is unlocked for good by videos, whose count shows; beside that, it is tried for a run or visited.
        widget.lockedContent = face.Group("Locked", at, OfferSize);
        // Measured from the offer's centre, this lands at (-191, 104) from the lifted middle of
        // the face, on the upper edge of the picture. As a child of the locked group, it comes and
        // goes with it.
        widget.lockedContent.Icon(RosterIcons.Lock, new(-396, 204), 84);
        Button unlock = widget.lockedContent.BigButton("Unlock", new(-104, 0), new(192, 96), Theme.Green, widget.BuyCarByVideo);
        unlock.Owner.Icon(Icons.Video, new(-46, 7), 56);
        widget.videoCountTxt = unlock.Owner.Readout("Count", new(36, 7), 96, 38);

        widget.temporaryLockedContent = face.Group("Try", at, OfferSize);
        Button tryOut = widget.temporaryLockedContent.BigButton("Try", new(104, 0), new(192, 96), Theme.Purple, widget.TryCarByVideo);
        tryOut.Owner.Icon(Icons.Video, new(-50, 7), 56);
        tryOut.Owner.Caption("vehicle_try", new(30, 7), 104, 34);

        widget.temporaryUnlockedContent = face.Group("Lent", at, OfferSize);
        widget.temporaryUnlockedContent.Shape("Plate", Theme.Purple.Darker(0.2f), default, OfferSize, 36);
        widget.temporaryUnlockedContent.Caption("vehicle_lent", new(0, 2), 370, 40);

        widget.lockedSocialContent = Visit(face, at, "VisitPage", RosterIcons.Social, "vehicle_visit_page");
        widget.lockedCrossPromoContent = Visit(face, at, "VisitApp", RosterIcons.App, "vehicle_visit_app");
    }

    /// <summary>
    /// Unlike unlock and try, this passes no widget method: the button's own action is empty, and a
    /// CarVisitButton sits on the same object.
    /// </summary>
    private static SceneObject Visit(SceneObject face, Vector2 at, string name, Sprite icon, string key)
    {
        SceneObject offer = face.Group(name, at, OfferSize);
        Button visit = offer.BigButton("Visit", new(104, 0), new(192, 96), Theme.Blue, static () => { });
        visit.Owner.Icon(icon, new(-50, 7), 56);
        visit.Owner.Caption(key, new(30, 7), 104, 34);
        visit.Owner.Add<CarVisitButton>();
        return offer;
    }

    private static void AddSelection(SceneObject face, CarSelectButton widget, Vector2 lift)
    {
        // The tick's centre is 35 in from the picture's left edge and 8 below its top. It is added
        // last, so it lies over the picture.
        SceneObject selected = face.Icon(RosterIcons.Check, lift + new Vector2(-390, 118), 92).Owner;
        selected.PopsUp();
        widget.selectedObjects = [selected];
    }
}
