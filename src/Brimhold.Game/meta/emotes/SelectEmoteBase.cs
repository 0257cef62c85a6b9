/*
 * Pages through emotes with one fixed set of buttons that is refilled for each page. A subclass
 * puts PageLayout into its own layout, which creates the buttons and arrows, and receives the
 * choice through Picked. Each time the view is enabled the pages are built anew from the account
 * and the first is shown.
 */
namespace Brimhold;

/// <summary>The player's emotes in pages to pick from: the equipped ones first, then the others that are owned.</summary>
public abstract class SelectEmoteBase : View
{
    /// <summary>
    /// The equipped emotes form one page without being chunked, so this must not be less than
    /// GearEmoteDeck.SlotCount.
    /// </summary>
    private const int PageSize = 8;

    private SelectEmote[] _emotes = [];
    private Node _previousArrow = null!;
    private Node _nextArrow = null!;
    private List<string[]> _pages = [];
    private int _page;

    public void PreviousPage() => ShowPage(_page - 1);

    public void NextPage() => ShowPage(_page + 1);

    protected abstract void Picked(AnimatedEmote emote);

    /// <summary>A page between its arrows, for the picker's own layout.</summary>
    protected Node PageLayout()
    {
        _emotes = [.. Enumerable.Range(0, PageSize).Select(_ => new SelectEmote(Picked))];
        return Ui.Row(
            Theme.SmallGap,
            Ui.Stack(
                    Ui.IconButton("Back", ButtonColor.Blue, PreviousPage, 84)
                        .Named("PreviousPage")
                        .As(out _previousArrow)
                )
                .Width(84),
            Ui.Grid(4, new Vector2(176), Theme.SmallGap, [.. _emotes.Select(emote => emote.Node)])
                .AlignChildren(Anchor.TopLeft)
                .Size(746, 366),
            Ui.Stack(
                    Ui.IconButton("Back", ButtonColor.Blue, NextPage, 84)
                        .Named("NextPage")
                        .As(out _nextArrow)
                        .Set(arrow => arrow.Children[0].Scale = new Vector2(-1, 1))
                )
                .Width(84)
        );
    }

    protected override void OnEnabled()
    {
        var deck = Player.Variables.EmoteDeck;
        var owned = GameData.Shop.EmoteCosts.Keys.Where(id => Player.Emotes.Exists(emote => emote.EmoteId == id));
        // The deck's page is there even when the deck is empty, so there is at least one page and
        // the clamp in ShowPage has a valid range. With 8 equipped and 11 others owned, the pages
        // hold 8, 8 and 3.
        _pages =
        [
            [.. deck],
            .. owned.Except(deck).Chunk(PageSize),
        ];
        ShowPage(0);
    }

    private void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, _pages.Count - 1);
        // Past the end of a short page the id is null, and the button hides itself.
        foreach (var (index, button) in _emotes.Index())
            button.SetupAnimatedEmote(_pages[_page].ElementAtOrDefault(index));
        _previousArrow.Active = _page > 0;
        _nextArrow.Active = _page < _pages.Count - 1;
    }
}
