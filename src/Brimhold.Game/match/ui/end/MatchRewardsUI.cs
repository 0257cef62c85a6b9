/*
 * Builds the rewards dialog from a MatchRewards. Setup empties the content, lets ShowPvp or
 * ShowCoop add what belongs to the mode, adds the shard doubler if it is on, and then grows the
 * earned tiles into view. The static helpers each build one piece of the dialog. Setup writes into
 * the node that Layout creates, so the layout has to exist first.
 */
namespace Brimhold;

/// <summary>The end screen's page of rewards.</summary>
public sealed class MatchRewardsUI : View
{
    private static readonly Color Blue = Color.Rgb(0x115D91);
    private static readonly Color Red = Color.Rgb(0xC30600);

    private Node _content = null!;

    /// <summary>
    /// Without a clan the chain gives null, and null == true is false.
    /// </summary>
    private static bool IsPartnerClanmate =>
        Player.ClanData.Clan?.Members.Any(member => member.UserId == GameAssets.GameManager.OpponentZone.UserId)
        == true;

    public void Setup(MatchRewards rewards)
    {
        // The page is set up again when the player turns back and then forward to it, so the old
        // entries go first.
        _content.DestroyChildren();
        if (rewards is PVPMatchRewards pvp)
            ShowPvp(pvp);
        else if (rewards is COOPMatchRewards coop)
            ShowCoop(coop);
        if (rewards.ShardDoublerEnabled)
            _content.Add(Doubler("ShardDoubler", "gameplay_shard_doubler_left", $"{rewards.ShardDoublerRemaining}"));

        // Finds the row by the name that Earned gives it; if there is none, the empty list starts
        // no animation. The tiles start together and later ones take longer: 0.25, 0.37 and 0.49
        // seconds.
        foreach (var (index, tile) in _content.Find("Earned")?.Children.Index() ?? [])
            StartRoutine(Tween.Over(0.25f + 0.12f * index, Ease.OutBack, t => tile.Scaled(t)));
    }

    protected override Node Layout() =>
        Ui.Dialog("general_rewards", onClose: null, Ui.Column(Theme.Gap).As(out _content)).At(Anchor.Center, 0, 110);

    /// <summary>
    /// The caller builds the first tile, the mode's own reward, with its own clan mark;
    /// hasClanBonus here reaches only gold and shards.
    /// </summary>
    private static Node Earned(MatchRewards rewards, Node first, bool hasClanBonus) =>
        Ui.Row(
                Theme.Gap,
                first,
                Tile("Gold", CurrencyAssets.GoldStackSmall, rewards.GoldReward, hasClanBonus),
                Tile("Shards", CurrencyAssets.ShardStackSmall, rewards.ShardReward, hasClanBonus)
            )
            .Named("Earned");

    /// <summary>
    /// Only a negative amount, such as a trophy change of -12, is red; zero stays white. The clan
    /// icon is built in either case and is merely inactive without the bonus.
    /// </summary>
    private static Node Tile(string name, Sprite picture, int amount, bool hasClanBonus = false) =>
        Ui.Column(
                0,
                Ui.Image("effects/Glow").Size(260).Faded(0.45f).At(Anchor.Top),
                new Node().With(new Image(picture)).Size(190),
                Ui.Text(
                    $"{amount}",
                    TextStyle
                        .Title.Sized(TextSize.Huge)
                        .Colored(amount < 0 ? Theme.Button(ButtonColor.Red).Fill : Color.White)
                ),
                Ui.Icon("Clan", 84)
                    .Named("ClanBonus")
                    .At(Anchor.TopRight, 16, 16)
                    .Set(icon => icon.Active = hasClanBonus)
            )
            .Named(name)
            .On(Theme.Outlined(Theme.Ground.Fill, Theme.Radius) with { FillBottom = Theme.Ground.FillBottom })
            .Pad(16, 26)
            .Grow();

    /// <summary>
    /// One name serves for the picture's path and the node: "ShardDoubler" gives
    /// rewards/ShardDoubler. The remaining count is text so that it can also be ∞.
    /// </summary>
    private static Node Doubler(string picture, string key, string remaining) =>
        Ui.Entry(
                key,
                Ui.Row(
                    Theme.SmallGap,
                    Ui.Text(remaining, TextStyle.Strong.Sized(TextSize.Heading)),
                    Ui.Image($"rewards/{picture}").Size(84)
                )
            )
            .Named(picture);

    /// <summary>
    /// The icon's name also names the node: "Ruby" gives "RubyBonus".
    /// </summary>
    private static Node Bonus(string icon, int amount) =>
        Ui.Row(Theme.SmallGap, Ui.Icon(icon, 72), Ui.Text($"{amount}", TextStyle.Strong.Sized(TextSize.Big)))
            .Named($"{icon}Bonus")
            .Grow();

    private void ShowPvp(PVPMatchRewards rewards)
    {
        // One flag sets the text, its colour, the check mark and the dimming; the amounts appear
        // either way, at half strength when it is off.
        var isOn = rewards.AdBonusEnabled;
        _content.Holding(
            Earned(rewards, Tile("Trophies", Sprite.Named("icons/Trophy"), rewards.TrophyDelta), hasClanBonus: false),
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Row(
                        Theme.SmallGap,
                        Ui.Icon("Advert", 64),
                        Ui.Label(
                            isOn ? "general_ad_bonus" : "general_ad_bonus_not_enabled",
                            TextStyle.Strong.Colored(isOn ? Blue : Red)
                        ),
                        Ui.Icon("Check", 56).Set(check => check.Active = isOn)
                    ),
                    Ui.Row(
                            Theme.Gap,
                            Bonus("Ruby", rewards.RubyAdBonus),
                            Bonus("Gold", rewards.GoldAdBonus),
                            Bonus("Shard", rewards.ShardAdBonus)
                        )
                        .Faded(isOn ? 1 : 0.5f)
                )
                .Named("AdBonus")
                .On(Theme.Row)
                .Pad(Theme.Gap)
        );
    }

    private void ShowCoop(COOPMatchRewards rewards)
    {
        // Read once, so that the three tiles agree on the clan bonus.
        var (waves, isClanmate) = (GameAssets.RoundManager.CompletedRounds, IsPartnerClanmate);
        _content.Holding(
            Ui.Text($"{waves} {Localization.WaveWord(waves)}", TextStyle.Strong.Sized(TextSize.Title)),
            Earned(rewards, Tile("Relics", CurrencyAssets.RelicStackSmall, rewards.RelicReward, isClanmate), isClanmate)
        );
        // Added here, and so ahead of the shard doubler, which Setup adds after this method
        // returns.
        if (rewards.RelicDoublerEnabled)
            _content.Add(
                Doubler(
                    "RelicDoubler",
                    "gameplay_relic_doubler_left",
                    Player.Shop.HasCOOPDoubler ? "∞" : $"{rewards.RelicDoublerRemaining}"
                )
            );
    }
}
