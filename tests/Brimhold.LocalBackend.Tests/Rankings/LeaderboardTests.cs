/*
 * Checks that the leaderboards sent with the game data, which the backend keeps between calls,
 * still follow each change to the players they show. The theory reads the boards once so that they
 * are kept, lets Change alter one thing, and reads them again. A case's name ties together three
 * places: the list in Changes, the switch in Change that acts, and the switch in the theory that
 * says what must be seen. A new case needs all three. Each test gets its own backend, so moving
 * the clock or ending the season disturbs no other.
 */
namespace Brimhold.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly Client _player;
    /// <summary>
    /// Read once up front, so that the player's rows can still be looked for after the account has
    /// been reset.
    /// </summary>
    private readonly int _userId;

    /// <summary>A player on the trophy and critical-damage boards, who owns a second avatar and frame.</summary>
    public LeaderboardTests()
    {
        _player = _backend.NewPlayer();
        _userId = _player.User.UserId;
        _backend.Arrange(
            _player,
            user =>
            {
                (user.Trophies.CurrentCount, user.Variables.CriticalDamage) = (5000, 40);
                user.Avatars.Add(new() { AvatarId = "AvatarFrame_Royal" });
            }
        );
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Matches are created and ended with the server's key, not a player's. The client is made on
    /// first use and then reused, as only the co-op cases need it.
    /// </summary>
    private Client Server => field ??= _backend.WithKey(_backend.Developers.ServerKey);

    public static TheoryData<string> Changes =>
        ["name", "avatar", "frame", "result", "partner", "deleted", "season", "expiry", "later expiry"];

    /// <summary>
    /// A name missing from the switch of expectations falls through to false and fails, so a case
    /// cannot pass unchecked. The boards are added to the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void The_boards_show_each_change_of_what_they_show_at_once(string change)
    {
        // This first read matters: without it the boards might be built only after the change, and
        // a stale copy would go unnoticed.
        var before = Boards();
        Assert.True(Row(before) is { TrophyCount: 5000, Avatar: "Avatar_CommonMale" });
        Assert.Equal(Row(before)!.Username, Assert.Single(before.Crit).Username);
        // Empty beforehand, so a co-op row seen later comes from the case itself.
        Assert.Empty(before.COOP);

        Change(change);

        var after = Boards();
        // Null once the player is off the board, which the deleted case expects and the others,
        // comparing with a value, fail on.
        var crit = after.Crit.SingleOrDefault(row => row.UserId == _userId);
        Assert.True(
            change switch
            {
                "name" => Row(after)?.Username == "Renamed" && crit?.Username == "Renamed",
                "avatar" => Row(after)?.Avatar == "Avatar_CommonFemale" && crit?.Avatar == "Avatar_CommonFemale",
                "frame" => Row(after)?.AvatarFrame == "AvatarFrame_Royal" && crit?.AvatarFrame == "AvatarFrame_Royal",
                "result" => after.COOP is [{ Rounds: 3 } row] && row.User1UserId == _userId,
                "partner" => after.COOP is [{ User2Username: "Partner", User2Avatar: "Avatar_CommonFemale" }],
                "deleted" => Row(after) is null && crit is null,
                "season" => Row(after)?.TrophyCount < 5000,
                "expiry" => Row(after)?.Avatar == "Avatar_CommonMale" && crit?.Avatar == "Avatar_CommonMale",
                "later expiry" => Row(after)?.AvatarFrame == Row(before)!.AvatarFrame,
                _ => false,
            },
            $"After the {change}: {Json.Serialize(after)}"
        );
    }

    [Fact]
    public void Kept_boards_come_with_the_time_of_each_call()
    {
        var first = _backend.Anonymous.Get("game/data").Read<AllGameData>();
        _backend.PassTime(TimeSpan.FromMinutes(5));
        var second = _backend.Anonymous.Get("game/data").Read<AllGameData>();

        // The boards are the same, while the server time beside them has moved on. The range
        // allows a minute on top of the five for the calls themselves.
        Assert.Equal(Json.Serialize(first.Leaderboards), Json.Serialize(second.Leaderboards));
        Assert.InRange(
            second.Version.ServerTime - first.Version.ServerTime,
            TimeSpan.FromMinutes(5),
            TimeSpan.FromMinutes(6)
        );
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "name":
                _player.Post("account/displayName/Renamed").Ok();
                break;
            case "avatar":
                _player.Post("account/avatar/Avatar_CommonFemale").Ok();
                break;
            case "frame":
                _player.Post("account/avatarFrame/AvatarFrame_Royal").Ok();
                break;
            case "result":
                PlayCoop(_backend.NewPlayer());
                break;
            case "partner":
                // A row shows the partner as he looks now, and he changes nothing on the other boards.
                var partner = _backend.NewPlayer();
                PlayCoop(partner);
                // Has the boards kept with the partner's old name, so that the rename has
                // something to make stale.
                Assert.True(Boards().COOP is [{ User2Username: not "Partner" }]);
                partner.Post("account/displayName/Partner").Ok();
                partner.Post("account/avatar/Avatar_CommonFemale").Ok();
                break;
            case "deleted":
                _player.Post("account/hardReset").Ok();
                break;
            case "season":
                var season = _backend.Anonymous.Get("game/data").Read<AllGameData>().Season;
                // The offset is added to the real time: with ten days of the season left it is ten
                // days and one minute, which puts the backend one minute past the end.
                _backend.Configure(settings =>
                    settings with
                    {
                        ClockOffset = season.EndDate.AddMinutes(1) - DateTime.UtcNow,
                    }
                );
                break;
            case "expiry":
                // The avatar runs out with time alone, while nobody reads the account.
                _backend.Arrange(
                    _player,
                    user =>
                    {
                        user.Avatars.Add(
                            new() { AvatarId = "Avatar_Blaze", DateExpires = DateTime.UtcNow.AddMinutes(1) }
                        );
                        user.Avatar = "Avatar_Blaze";
                    }
                );
                // Keeps the boards while the avatar is still valid. It lasts one minute and two go
                // by, so the next read must fall back to the common one.
                Assert.Equal("Avatar_Blaze", Row(Boards())?.Avatar);
                _backend.PassTime(TimeSpan.FromMinutes(2));
                break;
            case "later expiry":
                // The frame runs out after the avatar, whose end the boards have shown while nobody read the account.
                _backend.Arrange(
                    _player,
                    user =>
                    {
                        user.Avatars.Add(
                            new() { AvatarId = "Avatar_Blaze", DateExpires = DateTime.UtcNow.AddMinutes(1) }
                        );
                        user.Avatars.Add(
                            new() { AvatarId = "AvatarFrame_Blaze", DateExpires = DateTime.UtcNow.AddMinutes(3) }
                        );
                        (user.Avatar, user.AvatarFrame) = ("Avatar_Blaze", "AvatarFrame_Blaze");
                    }
                );
                // Two minutes in, the avatar's one is over and the frame's three are not.
                _backend.PassTime(TimeSpan.FromMinutes(2));
                // This read keeps the boards anew between the two ends, so they must also notice
                // the second one.
                Assert.True(Row(Boards()) is { Avatar: "Avatar_CommonMale", AvatarFrame: "AvatarFrame_Blaze" });
                // Four minutes in all, past the frame's three.
                _backend.PassTime(TimeSpan.FromMinutes(2));
                break;
        }
    }

    /// <summary>
    /// The test's player goes first and so becomes the row's first user, the partner its second.
    /// </summary>
    private void PlayCoop(Client partner) =>
        Server.EndCoop(Server.CreateMatch(GameMode.COOP, _player, partner), rounds: 3).Ok();

    /// <summary>
    /// Read without an account, so that looking at the boards does not itself refresh the player's.
    /// </summary>
    private AllLeaderboards Boards() => _backend.Anonymous.Get("game/data").Read<AllGameData>().Leaderboards;

    /// <summary>
    /// Null when the player is not on the board; two rows for one player would throw.
    /// </summary>
    private PVPLeaderboardRow? Row(AllLeaderboards boards) => boards.PVP.SingleOrDefault(row => row.UserId == _userId);
}
