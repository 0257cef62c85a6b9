using System.Text.RegularExpressions;

namespace Brimhold.Tests;

/// <summary>Keys that the code names in vain, and parameters that it does not fill.</summary>
internal static class KeyFaults
{
    private const string TakesKey = @"\b(Localization\.Get|Ui\.(Label|Button|SmallButton|Dialog|Entry))\(\s*";

    /// <summary>The backend's refusals, which may name a status or a code before their key.</summary>
    private const string RefusalTakesKey = @"\b(new Refusal|Refusal\.Coded)\(\s*([\w.]+,\s*)?";

    /// <summary>The rest of a call, up to the bracket that closes it.</summary>
    private const string Arguments = @"(?<arguments>(?>[^()]+|(?<open>\()|(?<-open>\)))*)\)";

    /// <summary>Names in snake case that have nothing to do with texts.</summary>
    private static readonly string[] NotKeys = ["public_profile", "clan_messages", "clan_events", "malloc_trim"];

    public static IEnumerable<string> Find()
    {
        var keys = TextFaults.English.Keys.ToList();
        // A lookahead, so that a lookup among the arguments of another one is found too.
        var lookups = SourceFile
            .Mentions($@"(?={TakesKey}{SourceFile.Literal}(?=\s*[,)]){Arguments})")
            .Concat(SourceFile.Mentions($@"(?={RefusalTakesKey}{SourceFile.Literal}(?=\s*[,)]){Arguments})", SourceFile.Backend))
            .ToList();

        // Keys are also kept in tables, handed on and joined, so any literal in snake case must at least be a piece of one.
        const string Piece = $$"""(?=\$?"[a-z]+_[^"\s]*"){{SourceFile.Literal}}""";
        var pieces = SourceFile
            .Mentions(Piece)
            .Concat(SourceFile.Mentions(Piece, SourceFile.Backend))
            .Where(mention => !NotKeys.Contains(mention.Text));

        return
        [
            .. lookups.Where(mention => !Exists($"^{mention.Pattern}$")).Select(mention => mention.Fault("is no key.")),
            .. pieces
                .Where(mention => !Exists($"(^|_){mention.Pattern.TrimEnd('_')}(_|$)"))
                .Select(mention => mention.Fault("is no key.")),
            .. Derived().Where(key => Localization.Find(key) is null).Select(key => $"The key {key} has no text."),
            .. from mention in lookups
            from name in Unfilled(mention)
            select mention.Fault($"is not given its parameter {{{name}}}."),
        ];

        bool Exists(string pattern) => keys.Exists(new Regex(pattern, RegexOptions.IgnoreCase).IsMatch);
    }

    /// <summary>The keys that the game makes up from the members of its catalogues.</summary>
    private static IEnumerable<string> Derived() =>
        [
            .. BossAssets.AllBossData.SelectMany(boss => new[] { $"gameplay_boss_{boss.Name}_name", $"gameplay_boss_{boss.Name}_description" }),
            .. GameData.AllCards.SelectMany(card => new[] { $"card_{(short)card.CardId}_name", $"card_{(short)card.CardId}_description" }),
            .. GameData.AllCards.Select(card => $"card_rarity_{card.Rarity}"),
            .. GameData.AllCards.Where(card => card.IsUnit && card.Target != "").Select(card => $"card_target_{card.Target.Replace("FirstUnaffected", "Unaffected")}"),
        ];

    // Numbered parameters are filled after the lookup.
    private static IEnumerable<string> Unfilled(Mention lookup) =>
        TextFaults
            .ParametersOf(TextFaults.English.GetValueOrDefault(Localization.FormatKey(lookup.Text), ""))
            .Where(name => !char.IsDigit(name[0]) && !lookup.Match.Groups["arguments"].Value.Contains($"\"{name}\""));
}
