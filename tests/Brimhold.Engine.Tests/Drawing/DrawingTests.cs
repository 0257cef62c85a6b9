using SkiaSharp;

namespace Brimhold.Tests;

public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Drawing_and_hits_agree_on_order_masks_and_hidden_depth()
    {
        var (lifted, masked) = (Square(Red).DrawnAt(Canvas.BaseDrawOrder + 1), Square(Blue).Size(300));
        Show(lifted, Box(200, 200).With(new Mask()).Holding(masked));

        Assert.Equal((SKColors.Red, lifted), At(250));
        Assert.Equal((SKColors.Blue, masked), At(340));
        Assert.Equal((SKColors.Black, null), At(360));
        lifted.Depth = Node.HiddenDepth;
        Assert.Equal((SKColors.Blue, masked), At(250));
    }

    [Fact]
    public void Alpha_tint_and_greyscale_reach_the_subtree_unless_it_keeps_its_colours()
    {
        var square = Square(Red);
        var parent = Show(square);
        Assert.Equal(SKColors.Red, At(250).Color);

        parent.Greyscale = true;
        parent.Tint = new Color(1, 1, 0);
        Assert.Equal(new SKColor(77, 77, 0), At(250).Color);
        (square.KeepsOwnColors, parent.Alpha) = (true, 0.5f);
        Assert.Equal(new SKColor(128, 0, 0), At(250).Color);
    }

    [Fact]
    public void Styles_print_what_they_hold_and_not_their_variants()
    {
        // A failed assertion or a log line prints them, so their variants must not be printed too, endlessly.
        Assert.Equal("Color { R = 1, G = 0, B = 0, A = 1 }", Red.ToString());
        Assert.Equal("Look { Tint = Color { R = 1, G = 1, B = 1, A = 1 }, Greyscale = False }", Look.Plain.ToString());
        Assert.StartsWith("TextStyle { Face = ", new TextStyle(FontFace.Medium, 40, Red).Left.ToString());
    }

    [Fact]
    public void A_missing_picture_is_named_and_never_used_as_a_path()
    {
        Show(new Image(Sprite.Named("../fonts/OFL")).Node);
        Assert.Equal(SKColors.Black, At(250).Color);
        Assert.True(Errors.Remove("There is no picture named '../fonts/OFL'."));
    }

    [Theory]
    [InlineData(30, 1, 1, 1, 250)]
    [InlineData(-6, 1.04f, 0.96f, 1, 250)]
    [InlineData(100, 1.9f, 0.7f, 0.5f, 250)]
    [InlineData(0, 0.71f, 1.33f, 0.8f, 250)]
    [InlineData(0, -1.2f, 1, 1, 250)]
    [InlineData(45, 1.5f, 1.5f, 1, 470)]
    public void A_turned_scaled_or_tinted_picture_is_drawn_in_a_surface_as_on_any_canvas(
        float degrees,
        float scaleX,
        float scaleY,
        float alpha,
        float x
    )
    {
        // A box drawn from its stamp, and on it a tinted picture whose size keeps changing. The right of the screen
        // is masked off, and the last case reaches past the mask and past the screen's edge.
        var style = new ShapeStyle(Red, 24)
        {
            FillBottom = Blue,
            Outline = Color.White,
            OutlineWidth = 6,
            Gloss = 0.4f,
        };
        var picture = Box(70, 70).With(new Image(Sprite.Named("tests/Badge")) { Color = new Color(1, 0.6f, 0.3f) });
        var figure = Box(120, 90).With(new Shape(style)).Holding(picture).Turned(degrees).Faded(alpha);
        figure.Scale = new Vector2(scaleX, scaleY);
        Show(
            Box(500, 1000).Holding(Box(480, 1000).Align(Anchor.Left).With(new Mask()).Holding(figure.Moved(x - 250, 0)))
        );
        picture.Scale = new Vector2(0.9f);
        Screenshot.Take().Dispose();
        picture.Scale = Vector2.One;

        var (drawn, farthest) = AgainstAnyCanvas();
        Assert.InRange(drawn, 2000, 40000);
        // Both round the weights of the four pixels sampled, each its own way; every edge is rounded alike.
        Assert.InRange(farthest, 0, 4);
    }

    [Fact]
    public void Pictures_turned_every_way_cover_the_same_pixels_in_a_surface_as_on_any_canvas()
    {
        // The picture reaches its right and bottom edges. Forty turns, sizes and places, for an edge that is rounded
        // to one pixel or the next only now and then.
        var pictures = Enumerable
            .Range(0, 40)
            .Select(i =>
                Box(50, 50)
                    .With(new Image(Sprite.Named("tests/Badge")))
                    .Turned(i * 37.3f)
                    .Moved(-200 + i % 5 * 100 + i * 0.37f, -430 + i / 5 * 110 + i * 0.21f)
                    .Set(node => node.Scale = new Vector2(0.8f + i % 3 * 0.3f, 0.9f + i % 4 * 0.15f))
            )
            .ToArray();
        Show(pictures);

        var (drawn, farthest) = AgainstAnyCanvas();
        Assert.InRange(drawn, 40000, 200000);
        Assert.InRange(farthest, 0, 4);
    }

    [Theory]
    [InlineData(150, 3)]
    [InlineData(67.14f, 7)]
    public void Tiles_of_about_a_width_go_across_whole_and_leave_no_seam(float width, int across)
    {
        // 470 pixels from 15 on: the picture's own 64 would cut the last tile.
        Show(Box(470, 100).With(new Image(Sprite.Named("tests/Halves"), ImageFit.Tile) { TileWidth = width }));
        var tile = 470f / across;
        using var image = Screenshot.Take();
        using var pixels = SKBitmap.FromImage(image);
        var row = Enumerable.Range(15, 470).Select(x => pixels.GetPixel(x, 500)).ToArray();

        // A seam would let the black behind show through.
        Assert.All(row, pixel => Assert.True(pixel.Red + pixel.Blue > 150, $"{pixel}"));
        for (var i = 0; i < across; i++)
        {
            Assert.Equal(SKColors.Red, row[(int)(i * tile) + 2]);
            Assert.Equal(SKColors.Blue, row[(int)((i + 1) * tile) - 3]);
        }
    }

    [Theory]
    [InlineData(1080, 4)]
    [InlineData(1215, 4)]
    [InlineData(1350, 5)]
    [InlineData(1400, 5)]
    [InlineData(1485, 6)]
    [InlineData(90, 1)]
    public void As_many_tiles_go_across_as_come_nearest_and_a_half_goes_to_the_even_number(float width, int across) =>
        Assert.Equal(across, Image.TilesAcross(width, 270));

    [Fact]
    public void Drawing_again_after_a_snapshot_leaves_the_snapshot_as_it_was()
    {
        // Turned, so that it is resampled straight into the surface's pixels, which the snapshot shares at first.
        var square = Square(Red).Turned(30);
        Show(square);
        using var surface = SKSurface.Create(new SKImageInfo(500, 1000));
        surface.Canvas.Clear(SKColors.Black);
        Painter.Paint(surface.Canvas);
        using var before = surface.Snapshot();

        square.Moved(-150, 0);
        Painter.Paint(surface.Canvas);
        using var after = surface.Snapshot();

        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(before, 250), Pixel(before, 100)));
        Assert.Equal((SKColors.Red, SKColors.Red), (Pixel(after, 250), Pixel(after, 100)));
    }

    private static SKColor Pixel(SKImage image, int x)
    {
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(x, 500);
    }

    /// <summary>Draws the stage in a surface, where pictures are resampled straight into its pixels, and on a canvas of a bitmap, where Skia draws them, and compares.</summary>
    private static (int Drawn, int Farthest) AgainstAnyCanvas()
    {
        using var surface = Screenshot.Take();
        using var inSurface = SKBitmap.FromImage(surface);
        using var onCanvas = new SKBitmap(inSurface.Info);
        using (var canvas = new SKCanvas(onCanvas))
        {
            canvas.Clear(SKColors.Black);
            Painter.Paint(canvas);
        }

        var (drawn, farthest) = (0, 0);
        for (var row = 0; row < onCanvas.Height; row++)
        for (var column = 0; column < onCanvas.Width; column++)
        {
            var (mine, theirs) = (inSurface.GetPixel(column, row), onCanvas.GetPixel(column, row));
            drawn += theirs == SKColors.Black ? 0 : 1;
            farthest = Math.Max(farthest, Distance(mine, theirs));
        }
        return (drawn, farthest);
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
        );

    private static Node Square(Color color) =>
        Box(100, 100).With(new Shape(new ShapeStyle(color, 10))).With(new HitArea());

    private static (SKColor Color, Node? Hit) At(int x)
    {
        using var image = Screenshot.Take();
        using var pixels = SKBitmap.FromImage(image);
        return (
            pixels.GetPixel(x, 500),
            Input.HitsAt(Camera.ScreenToWorld(new Vector2(x, 500))).FirstOrDefault()?.Node
        );
    }
}
