/*
 * Replays a recorded match step by step and prints the lines that its HashLogger gathered. The
 * file is read before the game is launched, since the game starts from the replay and its scene.
 */
namespace Brimhold.Lab;

/// <summary>Plays a replay without a window and prints its digests as a hash log has them, so that the two can be compared.</summary>
internal sealed class DigestsCommand : ILabCommand
{
    public string Name => "digests";
    public string Usage => "REPLAY [--until FRAME]";
    public string Summary => "Prints the digests of a recorded match";

    public int Run(Arguments arguments)
    {
        // Left out, the limit is never the one that ends the run, and the match plays to its end.
        var lastFrame = arguments.Number("--until", int.MaxValue);
        var replay = Read(arguments.Value("REPLAY"));
        arguments.End();

        using var game = TestGame.Launch(
            new() { Options = options => options with { Replay = replay, FirstScene = replay.Scene } }
        );
        game.Log.Allow(SoakMatch.Refusals);
        // There may be no match at all while the scene loads, so the manager is fetched only after
        // this wait.
        game.WaitUntil(() => SceneSwap.CurrentMatch is { IsGamePlaying: true });
        var match = GameAssets.GameManager;
        while (match.IsGamePlaying && match.FrameId < lastFrame)
            game.Steps(1);
        foreach (var line in match.Node.Get<HashLogger>().Lines)
            Console.WriteLine(line);
        return 0;
    }

    private static Replay Read(string file)
    {
        try
        {
            return Replay.Read(file);
        }
        catch (FormatException damage)
        {
            // Only a malformed replay becomes a usage error; other failures to read it pass
            // through.
            throw new UsageException(damage.Message);
        }
    }
}
