using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>The figures that the game must keep to, one "name: value unit" line each. A benchmark, not a test.</summary>
internal sealed class BenchCommand : ILabCommand
{
    private const int Matches = 20;

    public string Name => "bench";
    public string Usage => "[--no-net] [--tick] [--hosting] [--rss] [--fleet [N]]";
    public string Summary => "Times the tick, the frame, the start and a networked match";

    public int Run(Arguments arguments)
    {
        var offline = arguments.Flag("--no-net");
        // Only the crowded match, for a quicker look at the tick.
        var tickOnly = arguments.Flag("--tick");
        // Only the match server's memory and processor time.
        var hostingOnly = arguments.Flag("--hosting");
        // Only the client's memory over the matches and every screen.
        var rssOnly = arguments.Flag("--rss");
        // Only a fleet of servers side by side, each with a match between bots.
        var fleet = arguments.OptionalNumber("--fleet", FleetCost.DefaultServers);
        arguments.End();

        if (fleet is { } servers)
        {
            FleetCost.Run(servers);
            return 0;
        }

        if (hostingOnly)
        {
            HostingCost.Run();
            return 0;
        }
        if (rssOnly)
        {
            ClientMemory.Run(Matches);
            return 0;
        }
        var screen = new SKSizeI(540, 1080);
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height));
        if (tickOnly)
        {
            new CrowdedMatch().Run(surface.Canvas);
            return 0;
        }
        DrawingFloor.Run(surface.Canvas, screen);
        new CrowdedMatch().Run(surface.Canvas);
        ScrolledCollection.Run(surface.Canvas);
        ScrolledSeasonPath.Run(surface.Canvas);
        TouredMenu.Run();
        ClientMemory.Run(Matches);
        if (offline)
            return 0;
        NetworkedMatch.Run();
        HostingCost.Run();
        return 0;
    }
}
