namespace Brimhold.LocalBackend;

/// <summary>The two documents that a game reads before anyone has signed in.</summary>
public static class DesignRoutes
{
    public static void Map(Routes routes)
    {
        routes.Get("apiVersion/{version}", call => Version(call, call.Text("version")), Access.Anyone);
        routes.Get("game/data", GameData, Access.Anyone);
    }

    /// <summary>The addresses lead back by the way that the request came.</summary>
    private static VersionData Version(Call call, string version) =>
        new()
        {
            Id = 1,
            Version = version,
            ApiUrl = $"https://{call.Request.Host}/",
            WebSocketUrl = $"wss://{call.Request.Host.Host}",
            WebSocketPort = call.Request.Host.Port ?? 443,
            Status = call.Work.Settings.Status,
            DateCreated = call.Work.Design.Seasons.FirstStart,
            ServerTime = call.Work.Now,
        };

    private static AllGameData GameData(Call call)
    {
        var design = call.Work.Design;
        // The backend is built with the game, so there is never a newer version to offer.
        var version = typeof(DesignRoutes).Assembly.GetName().Version!.ToString(3);
        return new()
        {
            Version = Version(call, version),
            LatestVersion = version,
            AllCards = design.Cards,
            AllCardUpgradeCriteria = design.Upgrades,
            TrophyRoad = design.TrophyRoad,
            Season = design.Seasons.At(call.Work.Now),
            Shop = design.Shop,
            RelicShop = design.RelicShop,
            Referrals = design.Referrals,
            News = design.News,
            Leaderboards = Rankings.Current(call.Work),
        };
    }
}
