/*
 * Starts a game as a server with a recording output, then requests effects and loads a scene that
 * has music. The output is static, so Dispose has to put a silent one in its place for later
 * tests.
 */
namespace Brimhold.Tests;

public sealed class ServerSoundTests : IDisposable
{
    private readonly RecordingOutput _output = new();
    private readonly TestGame _game;

    public ServerSoundTests()
    {
        // Set before the game starts, so calls made during the start are recorded too.
        Audio.Output = _output;
        _game = TestGame.StartEmpty(setup: new() { Options = options => options with { IsServer = true } });
    }

    public void Dispose()
    {
        Audio.Output = new SilentOutput();
        _game.Dispose();
    }

    [Fact]
    public void A_server_reads_no_recipe_and_plays_nothing()
    {
        SoundManager.PlaySound(SoundEffectType.ButtonClick);
        SoundManager.PlaySound(SoundEffectType.Victory);
        Stage.LoadScene(nameof(Scene.GameMode_PVP), () => new Node());
        _game.Frames(1);

        // It only ever stops the music, which it never started.
        Assert.Equal(["stop"], _output.Take().Distinct());
    }
}
