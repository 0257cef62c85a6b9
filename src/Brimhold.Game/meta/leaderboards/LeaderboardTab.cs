namespace Brimhold;

/// <summary>
/// One board: its first three places above the rest, up to the places that the backend ranks. It is filled once,
/// from the leaderboards that the design data held when the popup first opened.
/// </summary>
public abstract class LeaderboardTab : View
{
    /// <summary>The places that a board has room for; the backend ranks no more.</summary>
    public const int Places = 25;

    private Node _rows = null!;
    private Node _notFull = null!;

    /// <summary>The places shown, first place first.</summary>
    public IReadOnlyList<LeaderboardRowItem> Items { get; private set; } = [];

    protected abstract int RowCount { get; }

    /// <summary>Whether a board that is not full says so.</summary>
    protected virtual bool NotesRoomLeft => true;

    public void Setup()
    {
        _rows.DestroyChildren();
        Items = [.. Enumerable.Range(1, Math.Min(RowCount, Places)).Select(MakeItem)];
        foreach (var item in Items)
            _rows.AddChild(item);
        _notFull.Active = NotesRoomLeft && RowCount < Places;
        ShowEmptyNotes(RowCount == 0);
    }

    /// <summary>The row item of a place, counted from 1.</summary>
    protected abstract LeaderboardRowItem MakeItem(int place);

    protected virtual void ShowEmptyNotes(bool isEmpty) { }

    /// <summary>What stands above the places: a season block, or nothing.</summary>
    protected virtual Node Head() => Ui.Stack().Height(0);

    /// <summary>The notes shown while the board is empty.</summary>
    protected virtual Node EmptyNotes() => Ui.Stack().Height(0);

    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Head(),
                EmptyNotes(),
                Ui.Column(Theme.SmallGap).AlignChildren(Anchor.Top).Named("Rows").As(out _rows),
                Ui.Label("popup_leaderboard_not_full", TextStyle.Note).Named("NotFull").As(out _notFull)
            )
            .AlignChildren(Anchor.Top);
}
