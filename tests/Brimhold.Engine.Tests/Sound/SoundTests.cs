/*
 * Writes small recipes to a temporary folder, loads them as clips and checks either the samples
 * themselves or what the mixer gives out. Each read moves the mixer on, so the number and length
 * of the reads decide which stretch of sound an assertion sees.
 */
namespace Brimhold.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Floats in one second of sound, all channels counted, as the samples are interleaved.
    /// </summary>
    private const int Second = Audio.SampleRate * Audio.Channels;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Mixer _mixer = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("tone: A4 - - - - - - - - -", 440)]
    [InlineData("step 1\ntone: C#5", 554)]
    [InlineData("step 0.5\nphrase low: Bb3 -\ntone shift=-12: | $low |", 117)]
    public void A_note_sounds_at_its_pitch_for_its_length(string recipe, int cycles)
    {
        var left = Clip(recipe).Samples.ToArray().Where((_, i) => i % 2 == 0).Take(Audio.SampleRate).ToArray();

        // A tone rises through zero once a cycle, so the crossings in one second of the left
        // channel give its pitch in hertz. Bb3 is about 233 Hz, and twelve semitones lower halves
        // that to 117.
        var crossings = left.Zip(left[1..]).Count(pair => pair is { First: <= 0, Second: > 0 });
        Assert.InRange(crossings, cycles - 1, cycles + 1);
    }

    [Theory]
    [InlineData("tuba: C4", "line 1: There is no instrument \"tuba\".")]
    [InlineData("# A comment\ntone: C4 H4", "line 2: \"H4\" is not a note.")]
    [InlineData("tone decay=0: C4", "line 1: \"0\" must be above 0.")]
    [InlineData("tone colour=1: C4", "line 1: \"colour=1\" is not a setting.")]
    [InlineData("section verse 8\ntone: C4 . .", "line 2: 3 steps do not fill a section of 8.")]
    public void A_mistake_in_a_recipe_is_named_with_its_line(string recipe, string message) =>
        Assert.Equal($"Test.sound, {message}", Assert.Throws<FormatException>(() => Clip(recipe)).Message);

    [Fact]
    public async Task Effects_overlap_without_clipping_and_then_end()
    {
        var clip = Clip("tone: A4");
        _mixer.Prepare(clip);
        await _mixer.Prepared;

        _mixer.PlayEffect(clip, 0.5f);
        _mixer.PlayEffect(clip, 0.5f);
        // Two plays at half volume must add up to the clip itself. This read also uses both up, so
        // the next one starts clean.
        Assert.Equal(Floats(clip), Read(clip.Samples.Length));

        for (var i = 0; i < 100; i++)
            _mixer.PlayEffect(clip, 1);
        // A hundred full plays would sum far beyond 1; the peak has to stay loud but within range.
        Assert.InRange(Read(Second).Max(Math.Abs), 0.9, 1);
        Assert.Equal(0, Read(Second).Max(Math.Abs));
    }

    [Fact]
    public async Task Music_loops_keeps_its_place_while_paused_and_stops()
    {
        var clip = Clip("section tune 4\ntone: C4 E4 G4 C5\nloop: tune");
        _mixer.PlayMusic(clip, 1);
        await _mixer.Prepared;
        var loop = Floats(clip);
        Read(loop.Length);
        Assert.Equal(loop, Read(loop.Length));

        _mixer.PauseMusic(true);
        Read(loop.Length / 2);
        Assert.Equal(0, Read(Second).Max(Math.Abs));
        // The two half reads make up one whole pass, so the last comparison meets the top of the
        // loop only if the silent second did not move the music on.
        _mixer.PauseMusic(false);
        Read(loop.Length / 2);
        Assert.Equal(loop, Read(loop.Length));

        _mixer.StopMusic();
        Read(Second);
        Assert.Equal(0, Read(Second).Max(Math.Abs));
    }

    /// <summary>
    /// Both files must be there before the load, as the recipe plays an instrument that the other
    /// file defines. A second call in a test overwrites them.
    /// </summary>
    private SoundClip Clip(string recipe)
    {
        File.WriteAllText(Path.Combine(_folder, "Instruments.sound"), "instrument tone: sustain=1");
        File.WriteAllText(Path.Combine(_folder, "Test.sound"), recipe);
        return new SoundLibrary(_folder).Load("Test");
    }

    /// <summary>
    /// The tests compare these floats exactly, so the scaling must round as the mixer's does.
    /// </summary>
    private static float[] Floats(SoundClip clip) =>
        Array.ConvertAll(clip.Samples.ToArray(), sample => sample * (1 / Audio.FullScale));

    private float[] Read(int count)
    {
        var buffer = new float[count];
        _mixer.Read(buffer);
        return buffer;
    }
}
