/*
 * Builds the version label that the splash layout places in its top right corner, choosing between
 * plain text and a tag by environment.
 */
namespace Brimhold;

/// <summary>The game's version: plain in production, and climbing across a coloured tag anywhere else.</summary>
public static class VersionBadge
{
    private const double EmsPerCharacter = 0.04;

    public static Node Create() =>
        (
            Utilities.IsProduction ? Ui.Text($"V{ApplicationManager.ApplicationVersion}", TextStyle.Small) : TestBadge()
        ).Named("Version");

    private static Node TestBadge() =>
        Ui.Column(
                0,
                Ui.Text(Utilities.IsBeta ? "BETA" : "ALPHA", TextStyle.Heading),
                Ui.Text("V" + string.Concat(ApplicationManager.ApplicationVersion.Select(Raise)), TextStyle.Small)
            )
            .On(Theme.Button(Utilities.IsBeta ? ButtonColor.Teal : ButtonColor.Orange))
            .Pad(new Insets(Theme.Gap, Theme.SmallGap, Theme.Gap, Theme.Gap));

    /// <summary>
    /// Offsets start at one step: in "1.2.3" the first character rises 0.04em and the fifth 0.2em.
    /// Invariant formatting keeps the decimal point whatever the culture.
    /// </summary>
    private static string Raise(char character, int index) =>
        FormattableString.Invariant($"<voffset={(index + 1) * EmsPerCharacter:G15}em>{character}</voffset>");
}
