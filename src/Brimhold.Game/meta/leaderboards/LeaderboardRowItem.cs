/*
 * Gives the rows of the boards their common parts. A subclass calls PlayerRow from its Layout with
 * the player and its own figures, made by Figure or Chest, and adds the Background of its place.
 * The place, counted from 1, decides the sizes, the colour and the chest.
 */
namespace Brimhold;

/// <summary>One place of a board: its number, the player's avatar, which opens his profile, and his name.</summary>
public abstract class LeaderboardRowItem(int place) : View
{
    /// <summary>
    /// Indexed by place - 1, so it needs a colour for each place that Background treats as podium:
    /// place 3 takes the last, place 4 the plain row fill.
    /// </summary>
    private static readonly Color[] PodiumColors = [Color.Rgb(0xFFE08A), Color.Rgb(0xE3E6F2), Color.Rgb(0xF2C7A0)];

    public int Place { get; } = place;

    /// <summary>The first three stand out from the rest.</summary>
    public bool IsTopPlace => Place <= 3;

    protected static ShapeStyle Background(int place) =>
        Theme.Outlined(place <= 3 ? PodiumColors[place - 1] : Theme.Row.Fill, 28);

    /// <summary>The place, the player and whatever the board ranks him by.</summary>
    protected Node PlayerRow(PlayerOnBoard player, params ReadOnlySpan<Node> figures)
    {
        var avatarSize = IsTopPlace ? 136f : 108f;
        // A row with user id 0 does not open a profile when its avatar is clicked.
        var avatar = new Avatar { ViewProfileOnClick = player.UserId != 0 };
        var name = Ui.PlayerText(out var nameLabel, TextStyle.Strong.Sized(TextSize.Large).Left).Named("Name").Grow();
        nameLabel.Text = player.Username;
        var row = Ui.Row(
            Theme.SmallGap,
            Ui.Text($"{Place}", TextStyle.Heading.Sized(IsTopPlace ? TextSize.Big : TextSize.Large))
                .Width(76)
                .Named("Place"),
            avatar.Node.Size(avatarSize).Named("Avatar"),
            name
        );
        // The figures stand after the name, in the order the subclass passes them.
        foreach (var figure in figures)
            row.Add(figure);
        avatar.Setup(player.Avatar, player.AvatarFrame, player.UserId);
        return row;
    }

    protected static Node Figure(string icon, string text, string name) =>
        Ui.Row(8, Ui.Icon(icon, 52), Ui.Text(text, TextStyle.Strong.Sized(TextSize.Large))).Named(name);

    protected static Node Chest(int place)
    {
        var node = Ui.Child(out ChestItem chest).Size(120).Named("Chest");
        chest.Setup(
            ChestUtils.ForLeaderboardPlace(place),
            Localization.Get("chest_info_leaderboard_place", ("x", place)),
            null,
            clickable: true
        );
        return node;
    }
}
