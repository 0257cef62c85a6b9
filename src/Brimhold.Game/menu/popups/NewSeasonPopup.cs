/*
 * Presents the current season with its picture, number and themed name, and remembers on the
 * device side that it was seen. Callers ask IsDue first, since Open itself shows the popup
 * unconditionally.
 */
namespace Brimhold;

/// <summary>Announces a season, once, to players who were there before it.</summary>
public sealed class NewSeasonPopup : Popup
{
    private Image _picture = null!;
    private Label _number = null!;
    private Label _name = null!;

    /// <summary>
    /// The season number is part of the key, so a new season starts unseen without any reset:
    /// season 12 uses Season_12_Reset_Popup_Viewed.
    /// </summary>
    public static string PlayerPrefKey => $"Season_{GameData.Season.Number}_Reset_Popup_Viewed";

    public static bool IsDue =>
        Player.Data.DateCreated < GameData.Season.StartDate && !PlayerPreferences.GetBool(PlayerPrefKey);

    public void Open()
    {
        var season = GameData.Season.Number;
        _picture.Sprite = SeasonAssets.Get(season);
        _number.Text = $"{Localization.Get("season")} {season}";
        _name.Text = Localization.Get($"season_{SeasonAssets.ThemeOf(season)}_name");
        // Marked as seen on opening, so quitting the game without closing the popup does not bring
        // it back.
        PlayerPreferences.SetBool(PlayerPrefKey, true);
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_new_season_title",
            onClose: Close,
            Ui.Framed(out _picture)
                .Height(328)
                .Holding(
                    Ui.Column(
                            0,
                            Ui.Label(out _number, TextStyle.Heading.Left),
                            Ui.Label(out _name, TextStyle.Title.Left.Wrapped)
                        )
                        .Width(460)
                        .At(Anchor.Left, 40)
                ),
            Ui.Label("popup_new_season_description", TextStyle.Body),
            Ui.Button("general_ok", ButtonColor.Green, Close)
        );
}
