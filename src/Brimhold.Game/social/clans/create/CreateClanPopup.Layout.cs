/*
 * Builds the one dialog that serves both founding and editing, and captures the controls that the
 * rest of the class writes to. Values shown here are only starting looks: each Open runs
 * ResetInputs, which fills every setting and shows either Create or Save. Taps run the setters of
 * the class, which store a value and redraw its control, while the crest and language come back
 * from their own popups through SetCrest and SetLanguage.
 */
namespace Brimhold.Clans;

public sealed partial class CreateClanPopup
{
    private Label _title = null!;
    /// <summary>
    /// Hidden when someone other than the Monarch edits the clan. The field inside is still filled
    /// with the clan's name, so the name check that enables Save keeps working, while SaveClicked
    /// sends null for the name.
    /// </summary>
    private Node _clanNameSection = null!;
    private TextField _clanNameInput = null!;
    private Label _clanNameLength = null!;
    private ClanCrest _crest = null!;
    /// <summary>
    /// SetIsActivePlaystyle shows one of these two icons and hides the other, so the stack they
    /// share never shows both after the popup has opened.
    /// </summary>
    private Node _playstyleActiveImage = null!;
    private Node _playstyleCasualImage = null!;
    private ButtonBuilder _activePlaystyleBB = null!;
    private ButtonBuilder _casualPlaystyleBB = null!;
    /// <summary>
    /// Only displays the count. The number itself is _requiredTrophyCount, which
    /// SetRequiredTrophyCount clamps before writing it here, so a tap on minus at 0 leaves 0.
    /// </summary>
    private Label _requiredTrophyCountText = null!;
    private ButtonBuilder _languageBB = null!;
    private ButtonBuilder _publicTypeBB = null!;
    private ButtonBuilder _privateTypeBB = null!;
    /// <summary>
    /// The nodes serve to show or hide the two buttons by mode; the Button fields below serve to
    /// disable them. ClanNameChanged disables both together, whichever one is visible.
    /// </summary>
    private Node _createBB = null!;
    private Node _saveBB = null!;
    private Button _createButton = null!;
    private Button _saveButton = null!;

    /// <summary>
    /// The out arguments and the Set callbacks assign the fields as the tree is built, so none of
    /// the setters may run before this has finished.
    /// </summary>
    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Label("clans_create_name", TextStyle.Strong.Left.Colored(Theme.Slate)),
                    Ui.Row(
                        Theme.SmallGap,
                        Ui.Field(out _clanNameInput, "clans_create_name_placeholder").Named("Name").Grow(),
                        Ui.Label(out _clanNameLength, TextStyle.Strong.Sized(TextSize.Small))
                            .Named("NameLength")
                            .Width(110)
                    )
                )
                .As(out _clanNameSection)
                .Named("NameSection"),
            Ui.Row(
                    Theme.Gap,
                    Ui.Child(out _crest).Size(200),
                    Ui.Button("clans_create_crest_edit", ButtonColor.Blue, CrestBrowseClicked).Named("EditCrest").Grow()
                )
                .On(Theme.Row)
                .Pad(Theme.Gap, Theme.SmallGap),
            Choices(
                "clans_create_playstyle",
                Ui.Stack(
                        Ui.Icon("PlaystyleActive", 72).As(out _playstyleActiveImage),
                        Ui.Icon("PlaystyleCasual", 72).As(out _playstyleCasualImage).Hidden()
                    )
                    .Size(72),
                Choice("clans_playstyle_active_title", () => SetIsActivePlaystyle(true), out _activePlaystyleBB),
                Choice("clans_playstyle_casual_title", () => SetIsActivePlaystyle(false), out _casualPlaystyleBB)
            ),
            Ui.Entry(
                "clans_create_required_trophies",
                Ui.Row(
                    Theme.SmallGap,
                    Ui.IconButton("Minus", ButtonColor.Blue, DecrementTrophyCount, 96).Named("FewerTrophies"),
                    Ui.Row(
                            8,
                            Ui.Icon("Trophy", 48),
                            Ui.Label(out _requiredTrophyCountText, TextStyle.Strong)
                                .Named("RequiredTrophies")
                                .Width(100)
                        )
                        .Width(160),
                    Ui.IconButton("Plus", ButtonColor.Blue, IncrementTrophyCount, 96).Named("MoreTrophies")
                )
            ),
            Ui.Entry(
                "clans_create_language",
                Ui.Button(
                        ButtonColor.Blue,
                        LanguageClicked,
                        Ui.Text("", TextStyle.Heading.Sized(TextSize.Compact)).Width(300)
                    )
                    .Height(100)
                    .Named("Language")
                    .Expose(out _languageBB)
            ),
            Choices(
                "clans_create_type",
                Ui.Icon("Lock", 72).Named("TypeIcon"),
                Choice("clans_type_public", () => SetIsPublicType(true), out _publicTypeBB),
                Choice("clans_type_private", () => SetIsPublicType(false), out _privateTypeBB)
            ),
            Ui.Button("clans_create_confirm", ButtonColor.Green, () => CreateClicked().Forget())
                .Named("Create")
                .As(out _createBB)
                .Set(node => _createButton = node.Get<ButtonBuilder>().Button),
            Ui.Button("general_save", ButtonColor.Green, SaveClicked)
                .Named("Save")
                .As(out _saveBB)
                .Set(node => _saveButton = node.Get<ButtonBuilder>().Button)
                .Hidden()
        );

    /// <summary>
    /// Runs the length and validity check on edits to the field, and relies on Layout having
    /// assigned it. ResetInputs also calls ClanNameChanged itself after filling in the name, so the
    /// counter and buttons match the text when the popup opens.
    /// </summary>
    protected override void OnCreated() => _clanNameInput.Changed += ClanNameChanged;

    /// <summary>A setting of two values side by side under its name, the chosen one green.</summary>
    private static Node Choices(string key, Node icon, Node first, Node second) =>
        Ui.Column(
                Theme.SmallGap,
                Ui.Label(key, TextStyle.Strong.Left.Colored(Theme.Slate)),
                Ui.Row(Theme.SmallGap, icon, first.Grow(), second.Grow())
            )
            .On(Theme.Row)
            .Pad(Theme.Gap, Theme.SmallGap);

    /// <summary>
    /// Starts gray because it doesn't know the current setting. The setter colours the pair later
    /// through the returned builder: SetIsPublicType(false), for instance, turns private green and
    /// public gray.
    /// </summary>
    private static Node Choice(string key, Action chosen, out ButtonBuilder button) =>
        Ui.SmallButton(key, ButtonColor.Gray, chosen).Expose(out button);
}
