/*
 * Checks how clicks find their button and what a button does with them. The constructor builds a
 * canvas with one large area at the centre, and each area adds its name to _clicks when clicked.
 * The order of names in that list therefore tells which button took each click, and a missing name
 * tells that a click was swallowed.
 */
namespace Brimhold.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly TestGame _game;
    /// <summary>
    /// Set, like _canvas, while the constructor's call to StartEmpty builds the scene.
    /// </summary>
    private Button _button = null!;
    private Node _canvas = null!;

    public ButtonTests() =>
        _game = TestGame.StartEmpty(() => Ui.Canvas(Area("click").Expose(out _button)).As(out _canvas));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.74f, 1)]
    [InlineData(0.76f, 0)]
    public void A_press_that_wanders_is_no_click(float distance, int clicks)
    {
        // The limit on how far a press may wander lies between the two distances.
        _game.Drag(Vector2.Zero, new Vector2(0, distance));
        Assert.Equal(clicks, _clicks.Count);
    }

    [Fact]
    public void Depth_decides_who_is_in_front_and_a_plain_area_shields()
    {
        // The cover is added last and lies in front, so it swallows the first click. At depth -1
        // it falls behind the button.
        var cover = _canvas.Add(Ui.Stack().Shield());
        _game.ClickAt(Vector2.Zero);
        cover.Depth = -1;
        _game.ClickAt(Vector2.Zero);
        var front = _canvas.Add(Area("front"));
        _game.ClickAt(Vector2.Zero);
        // A button whose component is off lets the click through to the one behind, whereas one
        // marked Disabled still takes it.
        front.Get<Button>().Enabled = false;
        _game.ClickAt(Vector2.Zero);

        Assert.Equal(["click", "front", "click"], _clicks);
    }

    [Fact]
    public void No_button_is_pressed_while_the_router_is_off()
    {
        SharedAssets.ClickManager.Enabled = false;
        _game.ClickAt(Vector2.Zero);
        SharedAssets.ClickManager.Enabled = true;
        _game.ClickAt(Vector2.Zero);
        Assert.Equal(["click"], _clicks);
    }

    /// <summary>
    /// Either property sends the click to OnDisabledClick, but only Disabled turns the node grey.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disabled_button_raises_its_other_event(bool grey)
    {
        (_button.Disabled, _button.ClickDisabled) = (grey, !grey);
        _button.OnDisabledClick = () => _clicks.Add("disabled");
        _game.Click(_button);

        Assert.Equal(["disabled"], _clicks);
        Assert.Equal(grey, _button.Node.Greyscale);
    }

    [Fact]
    public void A_release_out_of_bounds_is_refused_and_still_undoes_the_pressed_look()
    {
        _button.MustBeInsideRect = _canvas.Add(Ui.Stack().Size(20)).Rect;
        _game.Press(Vector2.Zero);
        Assert.NotEqual(Color.White, _button.Node.Tint);
        // Half a unit is within the distance a click may wander, so only the bounds can refuse
        // this release.
        _game.MoveTo(new Vector2(0.5f, 0));
        _game.Release();
        // Gives the pressed look time to fade back before tint and scale are compared.
        _game.Wait(0.3);

        Assert.Empty(_clicks);
        Assert.Equal(Color.White, _button.Node.Tint);
        Assert.Equal(1, _button.Node.Scale.X, 0.001f);
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_reports_only_a_new_choice()
    {
        var dropdown = _canvas.AddChild(new Dropdown());
        dropdown.Options = ["Easy", "Hard"];
        dropdown.Changed += index => _clicks.Add($"{index}");
        // "Easy" is the choice from the start, so picking it reports nothing. "Hard" reports its
        // index, 1.
        foreach (var option in new[] { "Easy", "Hard" })
        {
            _game.Click(dropdown);
            _game.Click($"Options/{option}");
        }

        Assert.Equal(["1"], _clicks);
        Assert.False(_game.IsShown("Options"));
    }

    private Node Area(string name) => Ui.Stack().Size(400).OnClick(() => _clicks.Add(name));
}
