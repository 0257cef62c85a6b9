namespace Brimhold.Lab;

/// <summary>Every colour of a crest's field, and every insignia, once each.</summary>
internal static class ClanScreens
{
    public static IEnumerable<Screen> All =>
        [Screen.From("clans/crests", setup => TestGame.StartEmpty(Sheet, setup), _ => { })];

    private static Node Sheet()
    {
        var colors = Enum.GetValues<ClanCrestBackgroundColor>()[1..];
        var insignias = Enum.GetValues<ClanCrestInsignia>()[1..];
        var sheet = Ui.Dialog(
            out var title,
            onClose: () => { },
            Ui.Grid(4, new Vector2(230, 230), Theme.SmallGap, [.. colors.Zip(insignias, Crest)])
        );
        title.Text = "Crests";
        return Ui.Canvas(Ui.Backdrop(), sheet);
    }

    private static Node Crest(ClanCrestBackgroundColor color, ClanCrestInsignia insignia)
    {
        var node = Ui.Child(out ClanCrest crest).Size(220);
        crest.Setup(new(ClanCrestShield.One, color, insignia));
        return node;
    }
}
