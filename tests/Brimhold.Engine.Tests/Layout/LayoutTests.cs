/*
 * Checks the layouts by showing a small tree and comparing its nodes' rectangles on the screen,
 * given as left, top, width and height in pixels. The numbers rest on a screen of 500 by 1000,
 * which only the last test changes. Most tests then alter a node and read again, to see that the
 * layout follows.
 */
namespace Brimhold.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void A_row_stretches_the_unsized_centres_the_sized_and_follows_every_change()
    {
        var (sized, one, three) = (Box(100, 20), new Node().Grow(), new Node().Grow(3));
        Show(new Node("", sized, one, three).Arranged(new Row(10)).Pad(10).Height(100).Dock(Anchor.Top));

        // Padding takes 20 of the 500 pixels, two gaps 20 and the sized box 100. The other 360 are
        // shared 1 to 3, as 90 and 270.
        Assert.Equal(
            [(10, 40, 100, 20), (120, 10, 90, 80), (220, 10, 270, 80)],
            new[] { sized, one, three }.Select(OnScreen)
        );
        sized.Active = false;
        three.Width(50).Grow(0);
        // An inactive child gives up its gap as well: 480 - 10 - 50 leaves 420.
        Assert.Equal([(10, 10, 420, 80), (440, 10, 50, 80)], new[] { one, three }.Select(OnScreen));
    }

    [Fact]
    public void A_pinned_column_fits_its_content_up_to_its_limit_and_ignores_pinned_children()
    {
        var (body, badge) = (new Node("", Box(50, 100)).Grow(), Box(20, 20).CenteredAt(Anchor.TopRight));
        var column = new Node("", Box(200, 40), body, badge)
            .Arranged(new Column(10))
            .MaxHeight(300)
            .At(Anchor.BottomLeft, 5, 5);
        Show(column);
        // The height is 40 + 10 + 100 = 150. The badge adds neither height nor gap and is centred
        // on the corner at (205, 845).
        Assert.Equal([(5, 845, 200, 150), (195, 835, 20, 20)], new[] { column, badge }.Select(OnScreen));

        var resizes = 0;
        body.Rect.Resized += () => resizes++;
        body.Children[0].Height(900);
        // The content now wants 950 but the column stops at 300, which leaves the body 300 - 40 -
        // 10 = 250.
        Assert.Equal(((5, 745, 200, 250), 1), (OnScreen(body), resizes));
    }

    [Theory]
    [InlineData(0.5f, 6, 300)]
    [InlineData(0.5f, 7, 200)]
    [InlineData(0f, 7, 0)]
    [InlineData(1f, 7, 400)]
    public void The_last_row_of_a_grid_is_aligned_on_its_own(float alignment, int count, int lastLeft)
    {
        var grid = new LastRowAlignedGridLayout(new(100, 100), Vector2.Zero)
        {
            Columns = 3,
            Alignment = new(alignment, 1),
        };
        var cells = Enumerable.Range(0, count).Select(_ => Box(100, 100)).ToArray();
        Show(new Node("", cells).Arranged(grid));
        // A seventh cell is alone in its row and centred at (500 - 100) / 2 = 200. A full row of
        // 300 starts at 100, so its third cell is at 300.
        Assert.Equal((lastLeft, (count - 1) / 3 * 100, 100, 100), OnScreen(cells[^1]));
    }

    [Fact]
    public void World_and_interface_positions_convert_on_any_screen()
    {
        var corner = Box(10, 10).At(Anchor.TopLeft);
        Show(corner);
        (Camera.ScreenSize, Camera.Position) = (new Vector2(1200, 2000), new Vector2(3, -1));
        Frames(1);
        // The screen is twice as high as before, so 10 units take 20 pixels. The width's larger
        // ratio, 2.4, does not count.
        Assert.Equal((0, 0, 20, 20), OnScreen(corner));

        corner.Position = Camera.Position;
        Assert.Equal((600, 1000, 20, 20), OnScreen(corner));
    }
}
