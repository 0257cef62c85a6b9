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
