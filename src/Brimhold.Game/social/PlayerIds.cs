using System.Globalization;

namespace Brimhold;

/// <summary>The numeric player id that one player types to reach another.</summary>
public static class PlayerIds
{
    /// <summary>Only digits, blanks around them aside, and a number that an id can be.</summary>
    public static bool TryRead(string text, out int userId) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out userId);
}
