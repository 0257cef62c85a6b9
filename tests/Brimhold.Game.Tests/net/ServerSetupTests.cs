using System.Net;

namespace Brimhold.Tests;

/// <summary>A hosted match server learns its match from the backend before any match scene exists.</summary>
public sealed class ServerSetupTests
{
    private const string DetailsPath = "server/matchDetails/match";

    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(int.MaxValue, 30, false)]
    public void The_details_are_asked_for_once_a_second_for_thirty_seconds(int refusals, int requests, bool loads)
    {
        string[] variables = [MatchServerEnvironment.MatchId, MatchServerEnvironment.Port];
        Environment.SetEnvironmentVariable(MatchServerEnvironment.MatchId, "match");
        // Any free port, so that nothing else on the machine is in the way.
        Environment.SetEnvironmentVariable(MatchServerEnvironment.Port, "0");
        try
        {
            using var game = TestGame.StartEmpty(
                setup: new() { Options = options => options with { IsServer = true, IsHostedServer = true } }
            );
            game.Log.Allow("400", "Did not find match deatils");
            var backend = new DetailsBackend(refusals);
            API.Transport.Use(backend);
            API.Variables.ApiKey = "key";
            GameData.Store(TestDesign.Data);
            Player.Store(new User { Variables = { TutorialCompleted = true }, Decks = [UserDeck.Starter(0)] });

            game.Load(() => new PlayFabServerSetup().Node);
            game.Wait(35);

            Assert.Equal(
                (requests, loads),
                (backend.DetailsRequests.Count, SceneSwap.CurrentScene == nameof(Scene.GameMode_PVP))
            );
            // Each request waits for the previous answer and starts a second after the previous one.
            var gaps = backend.DetailsRequests.Zip(backend.DetailsRequests.Skip(1), (first, next) => next - first);
            Assert.All(gaps, gap => Assert.InRange(gap, 1, 1.05));
            // Without its match the server quits; with it, it tells the backend that the players may come, and to
            // which of the ports that were free it listens.
            Assert.Equal(loads ? null : 1, Stage.ExitCode);
            Assert.Equal(
                loads ? [$"server/readyForPlayers/match/{SharedAssets.Server!.Port}"] : [],
                backend.PostsTo("server/readyForPlayers/")
            );
            Assert.True(!loads || SharedAssets.Server!.Port > 0);
        }
        finally
        {
            foreach (var variable in variables)
                Environment.SetEnvironmentVariable(variable, null);
        }
    }

    /// <summary>Refuses the first requests for the details, and then answers them.</summary>
    private sealed class DetailsBackend(int refusals) : DelegatingHandler(new MatchBackendStandIn())
    {
        private readonly List<string> _posts = [];

        /// <summary>The game time of each request for the details.</summary>
        public List<double> DetailsRequests { get; } = [];

        public List<string> PostsTo(string prefix)
        {
            lock (_posts)
                return [.. _posts.Where(post => post.StartsWith(prefix, StringComparison.Ordinal))];
        }

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var path = request.RequestUri!.AbsolutePath[1..];
            int count;
            lock (_posts)
            {
                _posts.Add(path);
                if (path != DetailsPath)
                    return base.SendAsync(request, cancellation);
                DetailsRequests.Add(Time.Now);
                count = DetailsRequests.Count;
            }
            return Task.FromResult(
                count <= refusals
                    ? new HttpResponseMessage(HttpStatusCode.BadRequest)
                    : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Details) }
            );
        }

        private static string Details =>
            Json.SerializeStored(
                new MatchDetails
                {
                    GameMode = GameMode.PVP,
                    MatchId = "match",
                    Player1 = TestDeck.Starter.ToEntry(0, "first", "Marrow"),
                    Player2 = TestDeck.Starter.ToEntry(1, "second", "Thornwick"),
                    Player1Token = "first-token",
                    Player2Token = "second-token",
                }
            );
    }
}
