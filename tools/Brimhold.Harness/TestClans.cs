namespace Brimhold.Harness;

/// <summary>Clans founded through the real backend, for the screens that a member sees.</summary>
public static class TestClans
{
    public static CreateClanRequest Settings(string name, ClanType type = ClanType.Public) =>
        new()
        {
            Name = name,
            CrestBackgroundColor = ClanCrestBackgroundColor.OrangeBlue,
            CrestInsignia = ClanCrestInsignia.Lion,
            Playstyle = ClanPlaystyle.Active,
            Language = "English",
            Type = type,
        };

    /// <summary>The game's player founds the clan and joins it as its Monarch, as the create popup would have him.</summary>
    public static Clan Found(this TestGame game, CreateClanRequest settings)
    {
        Player.ClanData.JoinClan(game.Await(API.Clans.CreateClan(settings)));
        return Player.ClanData.Clan!;
    }
}
