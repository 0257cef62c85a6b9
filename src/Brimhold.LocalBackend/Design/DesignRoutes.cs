using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>The two documents that a game reads before anyone has signed in.</summary>
public static class DesignRoutes
{
    public static void Map(Routes routes)
    {
        var boards = new StandingBoards();
        routes.Get(
            "apiVersion/{version}",
            call => Version(call.Work, call.Request, call.Text("version")),
            Access.Anyone
        );
        routes.InSteps(HttpMethods.Get, "game/data", steps => GameData(steps, boards), Access.Anyone);
    }

    /// <summary>The addresses lead back by the way that the request came.</summary>
    private static VersionData Version(Work work, HttpRequest request, string version) =>
        new()
        {
            Id = 1,
            Version = version,
            ApiUrl = $"https://{request.Host}/",
            WebSocketUrl = $"wss://{request.Host.Host}",
            WebSocketPort = request.Host.Port ?? 443,
            Status = work.Settings.Status,
            DateCreated = work.Design.Seasons.FirstStart,
            ServerTime = work.Now,
        };

    /// <summary>
    /// Read, built and encoded outside every transaction: all of it but the version and the boards is the design
    /// data, which nothing changes, and the boards are kept built.
    /// </summary>
    private static Task<object> GameData(Steps steps, StandingBoards boards) =>
        Task.FromResult<object>(steps.Read(work => GameData(work, steps.Request, boards)));

    private static AllGameData GameData(Work work, HttpRequest request, StandingBoards boards)
    {
        var design = work.Design;
        // The backend is built with the game, so there is never a newer version to offer.
        var version = typeof(DesignRoutes).Assembly.GetName().Version!.ToString(3);
        return new()
        {
            Version = Version(work, request, version),
            LatestVersion = version,
            AllCards = design.Cards,
            AllCardUpgradeCriteria = design.Upgrades,
            TrophyRoad = design.TrophyRoad,
            Season = design.Seasons.At(work.Now),
            Shop = design.Shop,
            RelicShop = design.RelicShop,
            Referrals = design.Referrals,
            News = design.News,
            Leaderboards = boards.Current(work),
        };
    }
}
