/*
 * Judges labels mostly by measured size: a text with tags must come out as wide as the plain text
 * that it should amount to. Other tests squeeze a label into too little room or ask which link
 * lies under a point.
 */
namespace Brimhold.Tests;

public sealed class LabelTests : StageTest
{
    private static readonly TextStyle Style = new(FontFace.Medium, 20, Color.White) { MinSize = 15 };

    /// <summary>
    /// Four letters at half size are as wide as two, and a break leaves the longer line to set the
    /// width.
    /// </summary>
    [Theory]
    [InlineData("<color=#F00>ab</color>", "ab")]
    [InlineData("<link=\"x\"><voffset=1em>ab</voffset></link>", "ab")]
    [InlineData("<size=50%>aaaa</size>", "aa")]
    [InlineData("abc<br>a", "abc")]
    [InlineData("<b>1 < 2", "<b>1 < 2")]
    public void Known_tags_take_no_room_and_others_are_text(string tagged, string plain) =>
        Assert.Equal(WidthOf(plain, readsTags: false), WidthOf(tagged), 0.01f);

    [Fact]
    public void A_players_words_are_never_read_as_tags()
    {
        const string name = "<size=900>Bob";
        Assert.Equal(WidthOf(name, readsTags: false), WidthOf(Markup.Escape(name)), 0.01f);
        // Thirteen plain characters at size 20 fit this range; letters at size 900 would not.
        Assert.InRange(WidthOf(name, readsTags: false), 100, 200);
    }

    /// <summary>
    /// Shrinking may go down to 15 / 20 = 0.75 of the size, so a room of 0.8 is enough and 0.6 is
    /// not. With wrapping, 0.6 takes two lines of 24 instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0.8f, 24, false)]
    [InlineData(false, 0.6f, 24, true)]
    [InlineData(true, 0.6f, 48, false)]
    public void Text_wraps_or_shrinks_and_says_when_it_gets_too_small(
        bool wraps,
        float room,
        float height,
        bool overflows
    )
    {
        var label = new Label(Style with { Wraps = wraps }, "hold the gate hold the gate");
        Show(label.Node.Width(WidthOf(label.Text) * room).Fit());
        Assert.Equal((height, overflows), (MathF.Round(label.Node.Rect.Size.Y), label.IsOverflowing));
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_letters()
    {
        var label = new Label(Style, "mmmm<link=terms>mmmm</link>");
        Show(label.Node);
        // Local x counts from the middle of the label: -20 is on the plain letters, 20 on the link
        // and 120 past the end.
        Assert.Equal(
            [null, "terms", null],
            new[] { -20, 20, 120 }.Select(x => label.LinkAt(label.Node.ToWorld(new(x, 0))))
        );
    }

    private static float WidthOf(string text, bool readsTags = true) =>
        new Label(Style, text) { ReadsTags = readsTags }
            .Node
            .Rect
            .Size
            .X;
}
