using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brimhold.LocalBackend;

/// <summary>Puts the backend together, serves until it is told to end, and takes it apart.</summary>
public static class BackendHost
{
    public static async Task Run(Installation installation, bool isLeased)
    {
        PrivateFiles.CreateFolder(installation.BackendFolder);
        // Let go of before the lease, which a game that starts the next backend waits for.
        using var lifetime = new Lifetime(isLeased ? installation.LeaseFile : null);
        using var sole = SoleBackend.Claim(installation);
        using var settings = new SettingsFile(installation.BackendSettingsFile);
        Uploads.DropDrafts(installation);
        var address = IPAddress.Parse(settings.Current.ListenAddress);

        // The three slow steps of a start are independent, so they overlap.
        var loading = Task.Run(() => DesignData.Load(settings.Current.DesignFolder));
        var opening = Task.Run(() => Database.Open(Path.Combine(installation.BackendFolder, "brimhold.db")));
        using var admission = new ConnectionAdmission(settings);
        await using var app = Build(installation, address, lifetime, admission);
        using var database = await opening;

        var backend = new Backend(installation, settings, await loading, database, TimeProvider.System);
        using var matchmaker = new Matchmaker(backend, new ChildProcessHost(installation, settings, address));
        var hub = new LiveHub(backend, matchmaker);
        admission.Follow(app, backend);
        LiveRoutes.Map(app, backend, hub);
        Map(new Routes(app, backend), matchmaker, hub, backend.Clock);

        try
        {
            // Listening is part of the first transaction, so a start that finds its port taken stores nothing: the
            // start that follows on another port then finds the folder as it was, and a seeded one draws the same.
            // Requests that come in meanwhile wait for the transaction.
            backend.Run(work =>
            {
                Credentials.DropExpired(work);
                TestPlayers.Prepare(work, installation);
                app.StartAsync().GetAwaiter().GetResult();
            });
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            throw new BackendStartException(
                $"The local backend cannot listen on port {installation.Port}: {e.GetBaseException().Message}. "
                    + $"Set {Installation.PortVariable} to a free port, or join the backend of another data folder "
                    + "that may hold it with --backend (see the README).",
                isPortTaken: e.GetBaseException()
                    is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse }
            );
        }
        Console.WriteLine($"The local backend listens on {installation.BackendUrl}");
        await lifetime.WaitForEnd();
        await app.StopAsync();
    }

    private static void Map(Routes routes, Matchmaker matchmaker, LiveHub hub, TimeProvider clock)
    {
        DesignRoutes.Map(routes);
        IdentityStandIn.Map(routes);
        ProviderStandIn.Map(routes);
        AuthRoutes.Map(routes);
        EmailRoutes.Map(routes, clock);
        ProviderRoutes.Map(routes);
        AccountRoutes.Map(routes, hub, matchmaker);
        ProfileRoutes.Map(routes);
        ClanRoutes.Map(routes, hub);
        CardRoutes.Map(routes);
        DeckRoutes.Map(routes);
        CosmeticRoutes.Map(routes);
        MailRoutes.Map(routes);
        ReferralRoutes.Map(routes);
        AdvertRoutes.Map(routes);
        ShopRoutes.Map(routes);
        StoreStandIn.Map(routes);
        CheckInRoutes.Map(routes);
        TrophyRoadRoutes.Map(routes);
        SeasonPassRoutes.Map(routes);
        CrusadeRoutes.Map(routes);
        RelicShopRoutes.Map(routes);
        TutorialRoutes.Map(routes);
        TicketRoutes.Map(routes, matchmaker, hub.Requests);
        ServerRoutes.Map(routes, matchmaker);
        ReportRoutes.Map(routes);
    }

    /// <summary>An empty builder brings no logging, so no address with a key in it can reach a log.</summary>
    private static WebApplication Build(
        Installation installation,
        IPAddress address,
        Lifetime lifetime,
        ConnectionAdmission admission
    )
    {
        var certificate = BackendCertificate.LoadOrCreate(installation, address);
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime>(lifetime);
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                admission.Limit(kestrel);
                foreach (var listenOn in new[] { IPAddress.Loopback, address }.Distinct())
                {
                    kestrel.Listen(
                        listenOn,
                        installation.Port,
                        listener =>
                        {
                            listener.Protocols = HttpProtocols.Http1;
                            admission.Listen(listener, certificate);
                        }
                    );
                }
            });
        return builder.Build();
    }
}
