/*
 * Checks the overlay that darkens the screen except for some holes. The scene below is one white
 * panel that notes each click, so white pixels in a screenshot are those left undimmed. Holes are
 * given in screen pixels and turned into world bounds by Pixels, which lets the tests work out the
 * expected areas exactly.
 */
using SkiaSharp;

namespace Brimhold.Tests;

public sealed class CutoutOverlayTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly TestGame _game;

    public CutoutOverlayTests() =>
        _game = TestGame.StartEmpty(() =>
            Ui.Canvas(Ui.Panel(new ShapeStyle(Color.White)).Fill().OnClick(() => _clicks.Add("below")))
        );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_dims_all_but_its_overlapping_holes_once_and_every_tap_reaches_what_lies_below()
    {
        var overlay = Stage.Scene.AddChild(new CutoutOverlay());
        overlay.Show(Pixels(100, 100, 200, 300), Pixels(150, 250, 260, 400), Pixels(300, 600, 420, 700));
        _game.Frames(1);

        using var shot = Screenshot.Take();
        using var pixels = SKBitmap.FromImage(shot);
        var colors = pixels.Pixels.GroupBy(pixel => pixel).ToDictionary(group => group.Key, group => group.Count());
        // White and one dimmed shade are all there may be. A spot dimmed twice, or a soft edge
        // round a hole, would add a third colour.
        Assert.Equal(2, colors.Count);
        // The first two holes share a square of 50 by 50, which is taken off once: 20000 + 16500 -
        // 2500 + 12000 = 46000.
        Assert.Equal(100 * 200 + 110 * 150 - 50 * 50 + 120 * 100, colors[SKColors.White]);

        // The first tap falls in the third hole and the second on the dimmed part. Both must reach
        // the panel.
        _game.ClickAt(Camera.ScreenToWorld(new Vector2(350, 650)));
        _game.ClickAt(Camera.ScreenToWorld(new Vector2(500, 900)));
        overlay.Hide();
        _game.ClickAt(Vector2.Zero);
        Assert.Equal(["below", "below", "below"], _clicks);
    }

    [Fact]
    public void A_hole_keeps_its_place_in_the_world_when_the_window_narrows()
    {
        var overlay = Stage.Scene.AddChild(new CutoutOverlay());
        overlay.Show(Pixels(100, 100, 200, 300));
        _game.Frames(1);
        Camera.ScreenSize = new Vector2(400, 1080);
        _game.Frames(1);

        using var shot = Screenshot.Take();
        using var pixels = SKBitmap.FromImage(shot);
        // The narrower window moves the hole on the screen, so its place is worked out anew from
        // its world position.
        var hole = Vector2.Round(Camera.WorldToScreen(overlay.Holes[0].Center));
        Assert.Equal(SKColors.White, pixels.GetPixel((int)hole.X, (int)hole.Y));
        Assert.Equal(100 * 200, pixels.Pixels.Count(pixel => pixel == SKColors.White));
        Assert.Equal(2, pixels.Pixels.Distinct().Count());
    }

    private static Bounds Pixels(float left, float top, float right, float bottom)
    {
        var (a, b) = (Camera.ScreenToWorld(new Vector2(left, top)), Camera.ScreenToWorld(new Vector2(right, bottom)));
        // Min and Max put the corners in order, whichever way the world's axes run against the
        // screen's.
        return new Bounds(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
