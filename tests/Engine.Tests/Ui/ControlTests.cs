/*
 * Checks which touches reach buttons and lists, by moving the bench's finger over a small scene.
 * AddButton writes a button's three events into one shared list, so a test can compare both what
 * happened and in what order. Most tests use whole gestures, Tap and Swipe, but the one about a
 * held press feeds the input itself, because the screen has to change while the finger is down.
 */
namespace Hangtime.Engine.Tests;

public class ControlTests : UiBench
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickNeedsTheFingerToLandAndLiftOnTheButton()
    {
        AddButton(Root, "Go");

        Tap(ScreenMiddle);
        Swipe(ScreenMiddle, Vector2.Zero);
        Swipe(Vector2.Zero, ScreenMiddle);

        // The tap gives the first three events. Landing on the button and lifting in the screen's
        // corner gives pressed and released without a click, and landing in the corner gives
        // nothing, even though the finger lifts on the button.
        Assert.Equal(["pressed", "released", "clicked", "pressed", "released"], heard);
    }

    [Theory]
    [InlineData("disabled", false)]
    [InlineData("locked group", false)]
    [InlineData("covered", false)]
    [InlineData("higher canvas", false)]
    [InlineData("scaled away", false)]
    [InlineData("input off", false)]
    [InlineData("cover lets through", true)]
    [InlineData("own icon", true)]
    public void WhatIsListedAsPressableIsWhatAnswersATap(string situation, bool answers)
    {
        Button button = AddButton(Root, "Go");
        // The arms are run for what they do to the scene, and the variable only gives the switch
        // somewhere to put its value. The last arm is "own icon": the cover becomes a child of the
        // button, so a tap on it still belongs to the button.
        object _ = situation switch
        {
            "disabled" => button.Interactable = false,
            "locked group" => Root.Add(new UiGroup { Interactable = false }),
            "covered" => Cover(Root),
            "higher canvas" => Cover(World.Spawn(new Canvas { SortingOrder = 1 }).Owner),
            "scaled away" => button.Transform.LocalScale = Vector3.Zero,
            "input off" => Ui.InputEnabled = false,
            "cover lets through" => Cover(Root).Owner.Add(new UiGroup { BlocksInput = false }),
            _ => Cover(button.Owner),
        };

        Assert.Equal(answers, Ui.PressableControls().Contains(button));
        Tap(ScreenMiddle);
        Assert.Equal(answers, heard.Contains("clicked"));
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndStopsAtTheEnd()
    {
        SceneObject window = Box(Root, "Window", default, new Vector2(400)).Owner;
        SceneObject content = Box(window, "Content", default, new Vector2(400, 800)).Owner;
        ScrollView list = window.Add(new ScrollView { Content = content.Rect });
        // The content is 800 high in a window of 400. At position 1 the window shows the upper
        // half, so a button 350 below the content's middle is out of sight and has no tap point.
        AddButton(content, "Last").Rect.AnchoredPosition = new Vector2(0, -350);
        list.VerticalPosition = 1;
        Assert.False(Ui.TryGetTapPoint("Last", out _));

        // The content overhangs the window by 400 and the finger travels 300. The two seconds let
        // the list glide on and come to rest at 0, not beyond it.
        Swipe(ScreenMiddle, ScreenMiddle + new Vector2(0, 300));
        World.Seconds(2);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.True(Ui.TryGetTapPoint("Last", out Vector2 point));

        // This drag starts on the button, which is pressed, but 40 units are enough to make it a
        // scroll, so the button is released without a click.
        Swipe(point, point + new Vector2(0, 40));
        Assert.Equal(["pressed", "released"], heard);
    }

    /// <summary>A finger that lands on a leaving screen, with nothing to take it there, presses what comes up under it.</summary>
    [Theory]
    [InlineData(true, 5, true)]
    [InlineData(false, 5, false)]
    [InlineData(true, 90, false)]
    public void AHeldPressThatNothingTookPressesATakerThatComesUnderIt(bool takes, int framesCovered, bool pressed)
    {
        AddButton(Root, "Start").TakesHeldPress = takes;
        Image leaving = Cover(Root);
        Input.FeedMove(ScreenMiddle);
        Input.FeedPointer(true);
        World.Frames(framesCovered);
        Assert.Empty(heard);

        // The cover goes while the finger is still down. After 5 frames the press still counts for
        // a button that takes it, after 90 it has grown too old.
        leaving.Owner.Active = false;
        World.Frames(2);
        Input.FeedPointer(false);
        World.Frames();

        Assert.Equal(pressed ? ["pressed", "released", "clicked"] : [], heard);
    }

    private static Image Cover(SceneObject parent) => Box(parent, "Cover", default, new Vector2(500));

    private Button AddButton(SceneObject parent, string name)
    {
        Button button = Box(parent, name, default, new Vector2(200, 100)).Owner.Add<Button>();
        button.Pressed.Add(() => heard.Add("pressed"));
        button.Released.Add(() => heard.Add("released"));
        button.Clicked.Add(() => heard.Add("clicked"));
        return button;
    }
}
