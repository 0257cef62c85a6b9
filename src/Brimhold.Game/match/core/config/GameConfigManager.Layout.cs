/*
 * Builds the panel and assigns the control fields that the other parts of the class read. Layout
 * creates the rows, sets the defaults and connects the controls to ConfigChanged, which enables
 * them by each other's state and saves them. LoadConfig later replaces the defaults with stored
 * values. A mode adds its own rows through ModeSettings and can build them with the same Setting
 * helper.
 */
namespace Brimhold;

// Only developers see this panel, so its words are not translated.
public abstract partial class GameConfigManager
{
    /// <summary>
    /// These fields are null until Layout has run. IsOn reads a null toggle as off, but
    /// HostAddress, the username properties and SetRole would throw.
    /// </summary>
    private Toggle _networked = null!;
    private Toggle _host = null!;
    private Toggle _playOnHost = null!;
    private Toggle _multiClient = null!;
    private Toggle _usePlayerBot = null!;
    private Toggle _useOpponentBot = null!;
    private TextField _hostAddress = null!;
    private Dropdown _player = null!;
    private Dropdown _opponent = null!;

    /// <summary>The rows that the mode adds.</summary>
    protected abstract Node ModeSettings();

    protected sealed override Node Layout()
    {
        var dialog = Ui.Dialog(
            out var title,
            onClose: null,
            Ui.Column(
                Theme.SmallGap,
                Setting("Networked", out _networked),
                Setting("Host", out _host),
                Setting("Several clients", out _multiClient),
                Setting("Play on the host", out _playOnHost),
                Setting("Host address", Ui.Field(out _hostAddress).Size(480, Theme.RowHeight)),
                Setting("Player", TestPlayers(out _player)),
                Setting("Bot plays the player", out _usePlayerBot),
                Setting("Opponent", TestPlayers(out _opponent)),
                Setting("Bot plays the opponent", out _useOpponentBot),
                ModeSettings()
            ),
            Ui.Button(
                    ButtonColor.Green,
                    () => GameAssets.GameManager.StartButtonClicked(),
                    Ui.Text("Start", TextStyle.Heading)
                )
                .Named("Start")
                .Width(480)
        );
        title.Text = "Developer match";
        _hostAddress.Text = "127.0.0.1";
        // Subscribed after the default text is set, so that assignment cannot reach ConfigChanged
        // through this handler.
        _hostAddress.Changed += _ => ConfigChanged();
        // Selects the second entry of the username list, as the index starts at 0.
        _opponent.Value = 1;
        _useOpponentBot.IsOn = true;

        var canvas = Ui.Canvas(Ui.Panel(Theme.Dim).Fill().Shield(), dialog).Named("DeveloperPanel");
        return canvas.DrawnAt(Layer.Developer);
    }

    /// <summary>
    /// Any switch made here triggers a full pass of ConfigChanged, so a mode's own switches are
    /// saved without further wiring.
    /// </summary>
    protected Node Setting(string name, out Toggle toggle)
    {
        var row = Setting(name, Ui.Switch(out toggle));
        toggle.Changed += _ => ConfigChanged();
        return row;
    }

    /// <summary>
    /// The label doubles as the control's node name, so rewording it also changes what a search by
    /// name finds.
    /// </summary>
    private static Node Setting(string name, Node control) =>
        Ui.Row(Theme.Gap, Ui.Text(name, TextStyle.Strong.Left).Grow(), control.Named(name)).Height(Theme.RowHeight);

    /// <summary>
    /// Both dropdowns take the same list, and the settings store the chosen index, not the name:
    /// reordering the usernames changes whom a stored choice means.
    /// </summary>
    private Node TestPlayers(out Dropdown dropdown)
    {
        var node = Ui.Child(out dropdown).Width(480);
        dropdown.Options = DeveloperSettings.Usernames;
        dropdown.Changed += _ => ConfigChanged();
        return node;
    }
}
