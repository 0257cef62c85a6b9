/*
 * Renders the sprites to find those that leave no mark, and searches the source for picture names
 * that no sprite has. The names come from picture calls, from icon calls and from literals that
 * start with a sprite's folder. Missing turns each into a pattern, with a prefix and an ending
 * that suit its source.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brimhold.Tests;

/// <summary>Pictures that cannot be drawn, and pictures that the code names in vain.</summary>
internal static class PictureFaults
{
    private const int Side = 32;

    public static IEnumerable<string> Find(TestGame game)
    {
        game.Log.Allow("cannot be read");
        var names = Sprite.All.Select(sprite => sprite.Name).ToList();
        var folders = string.Join('|', names.Select(name => name.Split('/')[0]).Distinct());

        var pictures = SourceFile.Mentions($@"\b(Sprite\.Named|Ui\.Image|MatchArt\.Picture)\(\s*{SourceFile.Literal}\s*[,)]");
        // These calls name an icon without its folder, so "^icons/" is put before the pattern
        // below.
        var icons = SourceFile.Mentions($@"\b(Icon|IconButton|Counter)\(\s*{SourceFile.Literal}\s*,");

        // Names are also handed on and lengthened. The backend's routes look much the same, and are left out.
        var stems = SourceFile
            .Mentions($$"""(?=\$?"({{folders}})/[A-Z{]){{SourceFile.Literal}}""")
            .Where(mention => !mention.File.Code.Contains("namespace Brimhold.API"));

        // A stem must end where a new word or number begins: "icons/Coin" is met by
        // "icons/CoinStack", but not by "icons/Coins".
        return
        [
            .. Sprite.All.Where(IsBlank).Select(sprite => $"The picture {sprite.Name} is broken or draws nothing."),
            .. Missing(pictures, "^", "$"),
            .. Missing(icons, "^icons/", "$"),
            .. Missing(stems, "^", "([A-Z0-9]|$)"),
        ];

        IEnumerable<string> Missing(IEnumerable<Mention> mentions, string before, string after) =>
            mentions
                .Where(mention => !names.Exists(new Regex(before + mention.Pattern + after).IsMatch))
                .Select(mention => mention.Fault("is no picture."));
    }

    private static bool IsBlank(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Render(canvas, new Vector2(Side), Look.Plain);
        // Even opaque black has a nonzero alpha byte, so only a wholly transparent picture counts
        // as blank.
        return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
