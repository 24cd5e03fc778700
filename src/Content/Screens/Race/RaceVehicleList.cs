/*
 * Builds the garage of the race as a list window with a single vehicle button in it, which serves
 * CarSelectPanel as the pattern for its entries. Template lays out both states of a vehicle, owned
 * and locked, and gives their parts to a CarSelectButton. BackToMenu is the window's way out and
 * leads to the play menu.
 */
using Hangtime.Game.UI.CarSelect;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The garage of the race: every vehicle type in unlock order, bought for coins or a video.</summary>
public static class RaceVehicleList
{
    private static readonly Vector2 ButtonSize = new(890, 280);
    private static readonly Vector2 PictureSize = new(400, 220);

    public static BoardAnim Build(SceneObject canvas)
    {
        (BoardAnim board, SceneObject content) = ListWindow.Build(canvas, "VehicleList", "vehicles_title", Icons.Car, BackToMenu);
        board.Owner.Add(new CarSelectPanel { originButton = Template(content) });
        return board;
    }

    private static void BackToMenu()
    {
        SfxManager.Click();
        BoardManager.Instance?.ShowBoard(Board.playMenu);
    }

    private static CarSelectButton Template(SceneObject content)
    {
        SceneObject holder = content.Group("Vehicle", default, ButtonSize);
        var widget = new CarSelectButton();
        // A tap on the face does nothing; buying goes through the two smaller buttons in the
        // locked part, which call the widget.
        widget.button = holder.BigButton("Face", default, ButtonSize, Theme.Blue, static () => { });
        SceneObject face = widget.button.Owner;
        holder.Add(widget);
        var lift = new Vector2(0, Plates.Lip / 2);
        // The frame is 16 larger than the picture both ways, which leaves a border of 8 on each
        // side. It comes first so that it lies behind.
        face.Shape("Frame", Theme.Ink.WithAlpha(0.35f), lift + new Vector2(-215, 0), PictureSize + new Vector2(16), 30);
        widget.carImage = face.Picture("Picture", RideIcons.Current, lift + new Vector2(-215, 0), PictureSize);
        widget.carImage.KeepAspect = true;

        widget.unlockedContent = face.Group("Owned", lift + new Vector2(205, 0), new(400, 110));
        widget.unlockedContent.Shape("Plate", Theme.Ink.WithAlpha(0.6f), default, new(400, 110), 40);
        widget.unlockedContent.Icon(Icons.Check, new(-140, 4), 80);
        widget.unlockedContent.Caption("race_owned", new(40, 2), 260, 50, Theme.Green.Lighter(0.4f));

        // Shares its middle with the owned part, so just one of the two may be visible. The coin
        // button reaches down to 1 and the video button up to -14, which keeps them 15 apart.
        widget.lockedContent = face.Group("Locked", lift + new Vector2(205, 0), new(420, 240));
        SceneObject buy = widget.lockedContent.BigButton("Buy", new(0, 56), new(400, 110), Theme.Green, widget.BuyCarByCoins).Owner;
        buy.Icon(Icons.Coin, new(-140, 7), 70);
        widget.priceTexts = [buy.Readout("Price", new(40, 7), 260, 54)];
        SceneObject video = widget.lockedContent.BigButton("UnlockVideo", new(0, -64), new(400, 100), Theme.Purple, widget.BuyCarByVideo).Owner;
        video.Icon(Icons.Video, new(-140, 7), 64);
        video.Caption("free", new(40, 7), 220, 44);
        // The badge component sits on the holder and not on the coin it controls, so hiding the
        // coin does not switch off the component.
        holder.Add(new CarShopBadge { badgeObjects = [face.Icon(Icons.Coin, new(400, 110), 70).Owner] });
        return widget;
    }
}
