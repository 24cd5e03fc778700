/*
 * Builds the coin counter and gives the CoinsManager its text and animations. The counter object
 * slides and the pill inside it shows the refusal, while the texts for spent and added coins hang
 * on the canvas and so do not slide away with the counter.
 */
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The coin counter in the top right corner.</summary>
public static class WalletDisplay
{
    public static void Build(SceneObject canvas, CoinsManager wallet)
    {
        var size = new Vector2(340, 88);
        SceneObject counter = canvas.Group("Wallet", new(335, 872), size);
        wallet.coinsTxtsAnims = [counter.Add(new GuiRectAnim { myDirection = Direction.up, speed = 2, hideImmediatelyAtAwake = true })];
        // The counter hides itself as it wakes, so these boards are what bring it into view.
        counter.Add(new CommonBoardElement { showOnBoards = [Board.playMenu, Board.resultPage] });

        SceneObject pill = counter.Picture("Pill", Plates.Pill(size)).Owner;
        pill.Icon(Icons.Coin, new(-140, 0), 112);
        wallet.coinsTxts = [pill.Readout("Coins", new(34, 2), 226, 54)];
        wallet.dontEnoughCoinsAnim = pill.Refuses();

        // The counter is at the top edge, so what is spent drops out of it.
        wallet.spendCoinsAnim = canvas.PopText("SpentCoins", 56);
        // The minus sign sends this text down; the bonus text below has a positive speed and
        // rises.
        wallet.spendCoinsAnim.translateSpeed = -3;
        wallet.spendCoinsAnim.txt.Rect.AnchoredPosition = new Vector2(0, -70);
        wallet.addCoinsAnim = canvas.PopText("BonusCoins", 72, Icons.Coin);
        (wallet.addCoinsAnim.speed, wallet.addCoinsAnim.translateSpeed) = (0.8f, 5);
    }
}
