/*
 * Checks that layers decide both what is seen and what is clicked. The constructor builds a hidden
 * red guide and a blue menu button that overlap at the centre. The test then stacks a popup, the
 * guide and a shield over that point, clicking it after each step. Click actions write names into
 * _clicks, and CenterPixel samples the picture.
 */
using SkiaSharp;

namespace Brimhold.Tests;

public sealed class LayerTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly TestGame _game;
    private Node _guide = null!;

    // The guide comes first in the tree, and the menu's button is the deepest: only the layers put them in order.
    public LayerTests() =>
        _game = TestGame.StartEmpty(() =>
            new Node(
                "",
                Ui.Canvas(Area("guide", Color.Rgb(0xFF0000))).As(out _guide).DrawnAt(Layer.Guide).Hidden(),
                Ui.Canvas(Area("menu", Color.Rgb(0x0000FF)).Set(area => area.Depth = 1000)).DrawnAt(Layer.Menu)
            )
        );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_a_layer_draws_above_it_is_hit_before_whatever_the_depths_and_a_plain_collider_shields()
    {
        var colors = new List<SKColor>();
        _game.ClickAt(Vector2.Zero);
        PopupManager.InfoPopup("Over the menu");
        _game.Frames(1);
        colors.Add(CenterPixel());
        // This click lands on the popup, so _clicks gains no second "menu".
        _game.ClickAt(Vector2.Zero);
        _guide.Active = true;
        _game.Frames(1);
        colors.Add(CenterPixel());
        _game.ClickAt(Vector2.Zero);
        // The shield has no click action, yet it covers the centre, so the last click adds no
        // second "guide".
        _guide.Add(Ui.Stack().Size(50).Shield());
        _game.ClickAt(Vector2.Zero);

        Assert.Equal(["menu", "guide"], _clicks);
        Assert.Equal((false, true), (colors[0] == SKColors.Blue, colors[1] == SKColors.Red));
        Assert.True(PopupManager.GetPopup<InfoPopup>().IsOpen);
    }

    private static SKColor CenterPixel()
    {
        // The colour is a value, so it outlives the image and bitmap released on return.
        using var shot = Screenshot.Take();
        using var pixels = SKBitmap.FromImage(shot);
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }

    private Node Area(string name, Color color) =>
        Ui.Panel(new ShapeStyle(color)).Size(120).OnClick(() => _clicks.Add(name));
}
