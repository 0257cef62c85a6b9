namespace Brimhold.Clans;

/// <summary>The ring around the chosen option of the crest designer.</summary>
public static class ClanCrestDesignMarker
{
    private static readonly ShapeStyle Ring = new(Theme.Highlight.WithAlpha(0.35f), 24)
    {
        Outline = Theme.Highlight,
        OutlineWidth = 8,
    };

    public static Node Make() => Ui.Panel(Ring).Named("Chosen").Fill().Hidden();
}
