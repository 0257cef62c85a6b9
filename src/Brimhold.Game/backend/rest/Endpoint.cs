using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brimhold.API;

/// <summary>
/// A path below the API address, or a full address. Written as an interpolated string, each value is percent-encoded
/// as one segment, so that nothing a player or a peer supplies can reach another route. A plain string is taken as it is.
/// </summary>
[InterpolatedStringHandler]
public sealed class Endpoint(int literalLength, int formattedCount)
{
    private readonly StringBuilder _text = new(literalLength + 16 * formattedCount);
    private bool _isInQuery;
    private bool _hasDotSegment;

    /// <exception cref="ArgumentException">A value is "." or "..", which no encoding keeps from being resolved.</exception>
    public string Text =>
        _hasDotSegment
            ? throw new ArgumentException($"\"{_text}\" has a value that cannot be part of a path.")
            : _text.ToString();

    public static implicit operator Endpoint(string text)
    {
        var endpoint = new Endpoint(text.Length, 0);
        endpoint.AppendLiteral(text);
        return endpoint;
    }

    public void AppendLiteral(string literal)
    {
        _text.Append(literal);
        _isInQuery |= literal.Contains('?');
    }

    public void AppendFormatted<T>(T value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        _hasDotSegment |= !_isInQuery && text is "." or "..";
        _text.Append(Uri.EscapeDataString(text));
    }
}
