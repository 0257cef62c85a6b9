/*
 * Shows the count that its altar hands to SetCount, and hides the whole node while that is zero.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>The number on an altar that holds sacrifices.</summary>
public sealed class AltarSacrificeCount : View
{
    private const int Digits = 3;

    private Label _count = null!;

    public void SetCount(int count)
    {
        Node.Active = count > 0;
        var text = count.ToString(CultureInfo.InvariantCulture);
        // Math.Min keeps the range within a text shorter than three characters.
        _count.Text = text[..Math.Min(text.Length, Digits)];
    }

    protected override Node Layout() =>
        new Node()
            .Tinted(Color.Rgb(0xFFD23F))
            .Moved(-0.7f, 0.95f)
            .Hidden()
            .Holding(MatchArt.Number(1.15f).Expose(out _count));
}
