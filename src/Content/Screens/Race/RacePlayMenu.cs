/*
 * Builds the menu before a race and wires its taps to the game, the board manager and the vehicle
 * picker. Build puts a full-screen start button at the bottom, adds the title, level, prompt and
 * garage button with their slides, and finishes with the picker. The button bar and the parent of
 * its buttons come from the race display on another canvas, so they must be built before this
 * menu. The picker is filled with its buttons and animations before it joins the menu.
 */
using Ostrel.UI;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The screen before every race: the level, the garage, and the picker that spins the race's vehicles.</summary>
public static class RacePlayMenu
{
    public static BoardAnim Build(SceneObject canvas, GameManager game, GuiRectAnim buttonBar, Transform buttons)
    {
        SceneObject menu = canvas.FullScreen("PlayMenu");
        BoardAnim board = menu.Add<BoardAnim>();

        // The picker waits for this board's videos before it offers its video re-roll, which a launch does only once
        // the ad service is up.
        board.cacheBonusTypes = [ZvPluginsBinding.BonusType.chunk_picker];
        // The start button covers the whole screen, so it has to be the first child: what is added
        // later lies above it and gets its own taps. The clear image gives the button an area to
        // press without showing anything.
        SceneObject start = menu.FullScreen("Start");
        start.Add(new Image { Color = Color.Clear });
        start.Add<Button>().Clicked.Add(game.StartGameplay);
        board.gameObjects = [start];
        board.guiRectAnims = [Title(menu), Level(menu), Prompt(menu), Garage(menu)];
        menu.Add(Picker(menu, buttonBar, buttons));
        return board;
    }

    private static GuiRectAnim Title(SceneObject menu)
    {
        SceneObject title = menu.Group("Title", new(0, 620), Logo.Size);
        Logo.Build(title).Breathes(1.025f, seconds: 3);
        return title.Slides(Direction.up);
    }

    private static GuiRectAnim Level(SceneObject menu)
    {
        var size = new Vector2(340, 88);
        SceneObject badge = menu.Picture("Level", Plates.Pill(size), new(-325, 872)).Owner;
        badge.Icon(Icons.Flag, new(-132, 4), 104);
        Label number = badge.Caption("level_number", new(36, 2), 226, 48);
        number.Parameters = ["1"];
        badge.Add(new MatchRacerLevelTitle { text = number });
        return badge.Slides(Direction.up);
    }

    private static GuiRectAnim Prompt(SceneObject menu)
    {
        // Above the two vehicles waiting at the start, which sit across the middle of the screen.
        SceneObject prompt = menu.Group("StartPrompt", new(0, 80), new(900, 120));
        // The breathing works on the caption and the slide on the group around it, so the two
        // animations do not fight over one transform.
        prompt.Group("Pulse").Caption("race_tap", default, 860, 56).Owner.Breathes(1.06f, seconds: 1.2f);
        return prompt.Slides(Direction.down);
    }

    private static GuiRectAnim Garage(SceneObject menu)
    {
        var size = new Vector2(230, 200);
        SceneObject holder = menu.Group("GarageButton", new(-385, 300), size);
        SceneObject face = holder.BigButton("Garage", default, size, Theme.Purple, () =>
        {
            // The click sounds even when there is no BoardManager; in that case no board is
            // opened.
            SfxManager.Click();
            BoardManager.Instance?.ShowBoard(BoardManager.Board.carSelect);
        }).Owner;
        face.Icon(Icons.Car, new(0, 30), 110);
        face.Caption("vehicles_button", new(0, -52), 200, 36);
        SceneObject badge = face.Icon(Icons.Coin, new(90, 80), 64).Owner;
        badge.Add(new CarShopBadge { badgeObjects = [badge] });
        return holder.Slides(Direction.left);
    }

    private static ChunkPicker Picker(SceneObject menu, GuiRectAnim buttonBar, Transform buttons)
    {
        // The picker is created before its panel because the buttons below take its methods as
        // their click handlers. The bar is listed apart from the panel's animations, since it
        // belongs to the race display and is not a child of this menu.
        var picker = new ChunkPicker { showOnMenu = true, buttonsParent = buttons, gameplayAnims = [buttonBar] };
        SceneObject panel = menu.Group("Picker", new(0, -360), new(1000, 260));
        var coinsSize = new Vector2(300, 150);
        // The three offers are 300 wide and stand 330 apart, which leaves gaps of 30.
        SceneObject coins = panel.BigButton("Reroll", new(-330, 0), coinsSize, Theme.Green, picker.ButtonCoins).Owner;
        coins.Caption("race_new_track", new(0, 32), 270, 36);
        coins.Icon(Icons.Coin, new(-80, -24), 56);
        Text price = coins.Readout("Price", new(30, -24), 170, 44);
        SceneObject video = panel.BigButton("RerollVideo", new(0, 0), coinsSize, Theme.Blue, picker.ButtonVideo).Owner;
        video.Caption("race_new_track", new(0, 32), 270, 36);
        video.Icon(Icons.Video, new(0, -24), 64);
        // The coin and video buttons are also handed to the picker as objects of their own; this
        // one is not, so it comes and goes with the panel alone.
        SceneObject legendary = panel.BigButton("Legendary", new(330, 0), coinsSize, Theme.Orange, picker.ButtonLegendaryVideo).Owner;
        legendary.Caption("race_legendary", new(0, 32), 270, 36);
        legendary.Icon(Icons.Video, new(-40, -24), 64);
        legendary.Icon(Icons.GoldStar, new(40, -24), 60);
        // Play hangs on the menu and not on the panel, so it needs the slide of its own that is
        // listed in panelAnims.
        SceneObject play = menu.Group("PlayHolder", new(0, -520), new(560, 150));
        play.BigButton("Play", default, new(560, 150), Theme.Gold, picker.ButtonPlay).Owner.Caption("race_go", new(0, 8), 500, 72);

        SceneObject blink = menu.FullScreen("Blink");
        // The flash covers the whole screen, so it must let input through, or it would swallow
        // taps meant for the buttons under it.
        blink.Add(new Image { Color = Color.White.WithAlpha(0.6f), BlocksInput = false });
        // The alpha fades from 1 to 0 in 0.3 seconds. The state curve stays at 1 until 0.29 and
        // reaches 0 at 0.3, so the object is not switched off before the fade is practically over.
        picker.blinkAnim = blink.Add(new AnimatedObject { animDuration = 0.3f, useAlpha = true, alphaCurve = Curve.Linear((0, 1), (0.3f, 0)), useObjectState = true, stateCurve = Curve.Linear((0, 1), (0.29f, 1), (0.3f, 0)) });
        picker.coinsButtonParent = coins;
        picker.videoButtonParent = video;
        picker.priceTexts = [price];
        picker.panelAnims = [panel.Slides(Direction.down), play.Slides(Direction.down)];
        return picker;
    }
}
