/*
 * Checks that Color reads a text into its channels or refuses it whole, and that a packed RGB
 * number gives the right hue and comes back unchanged.
 */
namespace Brimhold.Tests;

public sealed class ColorTests
{
    /// <summary>
    /// A short form doubles each digit, F to 0xFF. Alpha comes first among four digits but last
    /// among eight: #8F0A has alpha 0x88 and #FF00AA80 has 0x80.
    /// </summary>
    [Theory]
    [InlineData("#F0A", 0xFF, 0x00, 0xAA, 0xFF)]
    [InlineData("#8F0A", 0xFF, 0x00, 0xAA, 0x88)]
    [InlineData("#ff00aa", 0xFF, 0x00, 0xAA, 0xFF)]
    [InlineData("#FF00AA80", 0xFF, 0x00, 0xAA, 0x80)]
    [InlineData("#FFF ", 0xFF, 0xFF, 0xFF, 0xFF)]
    [InlineData("Orange", 0xFF, 0xA5, 0x00, 0xFF)]
    [InlineData("grey", 0x80, 0x80, 0x80, 0xFF)]
    public void Hex_digits_and_names_read_as_their_bytes(string text, int red, int green, int blue, int alpha)
    {
        Assert.True(Color.TryParse(text, out var color));
        Assert.Equal(new Color(red / 255f, green / 255f, blue / 255f, alpha / 255f), color);
    }

    /// <summary>
    /// Five, seven or nine digits fit no form. A sign or 0x is refused even where the length would
    /// fit.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("F0A")]
    [InlineData("#GGG")]
    [InlineData("#12345")]
    [InlineData("#FF00AA8")]
    [InlineData("#FF00AA800")]
    [InlineData("#-FFF")]
    [InlineData("#0x12")]
    [InlineData("teal")]
    public void Anything_else_is_refused_and_clear(string? text)
    {
        Assert.False(Color.TryParse(text, out var color));
        Assert.Equal(Color.Clear, color);
    }

    /// <summary>
    /// For 0xFF8000 the hue is 60 * 128 / 255 = 30.118 degrees. Grey has none and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0)]
    [InlineData(0x00FF00, 120)]
    [InlineData(0x0000FF, 240)]
    [InlineData(0xFF00FF, 300)]
    [InlineData(0xFF8000, 30.118f)]
    [InlineData(0x808080, 0)]
    public void Hue_and_bytes_come_from_the_channels(int rgb, float hue)
    {
        var color = Color.Rgb(rgb);
        Assert.Equal(hue, color.Hue, 0.001f);
        Assert.Equal(rgb, color.ToRgb());
    }
}
