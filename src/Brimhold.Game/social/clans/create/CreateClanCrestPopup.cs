/*
 * Keeps one colour and one insignia and pushes each change out to the views that show it. Layout
 * makes the options and the preview and files them in three lists; a tap on an option calls back
 * into one of the two setters, which stores the value and walks those lists. Open seeds both
 * values from its caller, and ConfirmClicked passes them on to the create popup.
 */
namespace Brimhold.Clans;

/// <summary>
/// The crest designer: a colour for the field and an insignia, each shown as it would look with the other choice, and
/// a preview of the whole crest. Confirming hands the choice to the create popup.
/// </summary>
public sealed class CreateClanCrestPopup : Popup
{
    /// <summary>
    /// Six cells of 130 take 780 across before the gaps. Both grids share these two values, so a
    /// change here resizes colours and insignias alike.
    /// </summary>
    private const int Columns = 6;
    private static readonly Vector2 Cell = new(130, 130);

    private readonly List<ClanCrestDesignBackgroundOption> _backgroundOptions = [];
    private readonly List<ClanCrestDesignInsigniaOption> _insigniaOptions = [];
    private readonly List<ClanCrest> _previewCrests = [];

    public ClanCrestBackgroundColor BackgroundColor { get; private set; } = ClanCrestBackgroundColor.Blue;
    public ClanCrestInsignia Insignia { get; private set; } = ClanCrestInsignia.Links;
    public IReadOnlyList<ClanCrestDesignBackgroundOption> BackgroundOptions => _backgroundOptions;
    public IReadOnlyList<ClanCrestDesignInsigniaOption> InsigniaOptions => _insigniaOptions;

    public void Open(ClanCrestBackgroundColor color, ClanCrestInsignia insignia)
    {
        // The setters reach only views that Layout has put in the lists. Before that they would
        // store the choice but mark and recolour nothing.
        SetBackgroundColor(color);
        SetInsignia(insignia);
        OpenAsDialog();
    }

    public void SetBackgroundColor(ClanCrestBackgroundColor color)
    {
        BackgroundColor = color;
        foreach (var option in _backgroundOptions)
            option.SetActive(option.BackgroundColor == color);
        // The colour is a mark on its own options but a plate on the insignia options, so both
        // lists are walked. SetInsignia does the same the other way round.
        foreach (var option in _insigniaOptions)
            option.SetBackgroundColor(color);
        foreach (var crest in _previewCrests)
            crest.SetBackgroundColor(color);
    }

    public void SetInsignia(ClanCrestInsignia insignia)
    {
        Insignia = insignia;
        foreach (var option in _insigniaOptions)
            option.SetActive(option.Insignia == insignia);
        foreach (var option in _backgroundOptions)
            option.SetInsignia(insignia);
        foreach (var crest in _previewCrests)
            crest.SetInsignia(insignia);
    }

    public void ConfirmClicked()
    {
        Close();
        PopupManager.GetPopup<CreateClanPopup>().SetCrest(new(ClanCrestShield.One, BackgroundColor, Insignia));
    }

    protected override Node Layout()
    {
        // The lists must be filled before the grids below copy their nodes. AddRange appends, so a
        // second run of Layout would double the options.
        _backgroundOptions.AddRange(
            Named<ClanCrestBackgroundColor>().Select(color => new ClanCrestDesignBackgroundOption(color))
        );
        _insigniaOptions.AddRange(
            Named<ClanCrestInsignia>().Select(insignia => new ClanCrestDesignInsigniaOption(insignia))
        );
        var preview = new ClanCrest();
        _previewCrests.Add(preview);
        return Ui.Dialog(
            "clans_crest_title",
            onClose: Close,
            preview.Node.Named("Preview").Size(240),
            Ui.Label("clans_crest_background", TextStyle.Strong.Left.Colored(Theme.Slate)),
            Ui.Grid(Columns, Cell, Theme.SmallGap, [.. _backgroundOptions.Select(option => option.Node)])
                .Named("Backgrounds"),
            Ui.Label("clans_crest_insignia", TextStyle.Strong.Left.Colored(Theme.Slate)),
            Ui.Grid(Columns, Cell, Theme.SmallGap, [.. _insigniaOptions.Select(option => option.Node)])
                .Named("Insignias"),
            Ui.Button("general_ok", ButtonColor.Green, ConfirmClicked).Named("Confirm")
        );
    }

    /// <summary>Every value that has a picture: all but None.</summary>
    private static IEnumerable<T> Named<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(value => Convert.ToInt32(value) != 0);
}
