/*
 * Checks, through the files mapped into a match server's process during a bot match, that no
 * drawing library is loaded there.
 */
namespace Brimhold.Tests;

public sealed class ServerFootprintTests
{
    [Fact]
    public async Task A_server_in_its_match_maps_no_drawing_svg_or_font_library()
    {
        using var playground = new Playground(speed: 8, bots: true);
        var player = await playground.AddPlayer();
        player.Tell(Order.Find, (int)GameMode.PVP);
        await player.Until(status => status.OpponentHeroes > 0);

        var mapped = playground.ServerOf(player).MappedFiles;
        // Shows that the list was really read, since an empty one would pass the next check.
        Assert.Contains("Brimhold.Game.dll", mapped);
        Assert.DoesNotContain(mapped, ProcessMaps.IsDrawing);
    }
}
