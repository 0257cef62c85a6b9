/*
 * Drives the sound manager with a recording output and compares the calls that reach it. Effects
 * depend on the request, the preference switch and a minimum interval; music depends on the loaded
 * scene and its own switch. Take empties the record, so each assertion covers the calls since the
 * previous Take.
 */
namespace Brimhold.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly RecordingOutput _output = new();
    private readonly TestGame _game;

    public SoundManagerTests()
    {
        Audio.Output = _output;
        _game = TestGame.StartEmpty();
        // Throws away what the start of the game asked for, so that the tests see their own calls
        // alone.
        _output.Take();
    }

    public void Dispose()
    {
        Audio.Output = new SilentOutput();
        _game.Dispose();
    }

    [Fact]
    public void An_effect_plays_on_every_request_while_effects_are_switched_on()
    {
        SoundManager.PlaySound(SoundEffectType.None);
        SoundManager.PlaySound(SoundEffectType.ButtonClick);
        SoundManager.PlaySound(SoundEffectType.ButtonClick);
        SharedAssets.Prefs.PlaySoundEffects = false;
        SoundManager.PlaySound(SoundEffectType.Victory);

        Assert.Equal(["ButtonClick", "ButtonClick"], _output.Take());
    }

    [Fact]
    public void A_frequent_effect_plays_once_an_interval_counted_from_its_first_request()
    {
        const SoundEffectType hit = SoundEffectType.StandardMonsterHit;
        // Read from the recipe, so the test holds when the interval is retuned.
        var interval = TimeSpan.FromSeconds(SharedAssets.SoundManager.SoundEffects.Get(hit)!.MinTimeBetween);
        List<int> heard = [];
        for (var request = 0; request < 12; request++)
        {
            // Requests are 0.3 intervals apart. Those numbered 0 and 1 fall while effects are off
            // and do not start the count. Request 2 starts it without sounding; 5 is 0.9 intervals
            // later and still silent, 6 is 1.2 later and plays. The count restarts there, which
            // makes 10 the next one heard.
            SharedAssets.Prefs.PlaySoundEffects = request >= 2;
            SoundManager.PlaySound(hit);
            heard.AddRange(_output.Take().Select(_ => request));
            _game.Clock.Advance(interval * 0.3);
        }

        Assert.Equal([6, 10], heard);
    }

    [Fact]
    public void An_effect_without_a_recipe_is_logged()
    {
        _game.Log.AllowDuring("sound effect", () => SoundManager.PlaySound(SoundEffectType.NotSet));

        Assert.True(_game.Log.Contains("Tried to get non existent sound effect: NotSet"));
        Assert.Empty(_output.Take());
    }

    [Theory]
    [InlineData(Scene.MainMenu, "loop Menu")]
    [InlineData(Scene.GameMode_PVP, "loop Match")]
    [InlineData(Scene.GameMode_COOP, "loop Match")]
    [InlineData(Scene.SplashScreen, "stop")]
    public void The_music_follows_the_scene_and_the_music_switch(Scene scene, string music)
    {
        // A scene without music gives "stop" in place of a loop, but pausing and resuming still
        // reach the output.
        Stage.LoadScene(scene.ToString(), () => new Node());
        _game.Frames(1);
        PauseAndResume();
        Assert.Equal([music, "pause", "resume"], _output.Take());

        // While music is off, pausing and resuming reach nothing, so the record holds one "stop"
        // and then the scene's own call again once the switch is back on.
        SharedAssets.Prefs.PlayMusic = false;
        PauseAndResume();
        SharedAssets.Prefs.PlayMusic = true;
        Assert.Equal(["stop", music], _output.Take());
    }

    private static void PauseAndResume()
    {
        SharedAssets.SoundManager.PauseSoundtrack();
        SharedAssets.SoundManager.UnPauseSoundtrack();
    }
}
