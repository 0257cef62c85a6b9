/*
 * Measures the sound files themselves, without running a game. Floats scales a clip's samples by
 * Audio.FullScale, and Levels turns them into one loudness value per stretch. Effects are checked
 * for names, peak, balance around zero, loudness and quiet ends; music is checked for length,
 * evenness and a smooth loop.
 */
namespace Brimhold.Tests;

public sealed class SoundContentTests
{
    private const int Second = Audio.SampleRate * Audio.Channels;

    private readonly SoundLibrary _library = new(ContentFiles.PathOf("sound"));

    [Fact]
    public void Every_effect_has_a_sound_of_its_own_that_is_clean_and_as_loud_as_the_rest()
    {
        var clips = _library.LoadAll("effects").ToList();

        // Compared as sorted lists, so an effect without a clip fails, and so does a clip without
        // an effect.
        var types = Enum.GetNames<SoundEffectType>().Except(["NotSet", "None"]);
        Assert.Equal(types.Order(), clips.Select(clip => clip.Name).Order());
        // Two clips with equal length and equal loudest tenth of a second count as the same sound.
        // Levels drops an incomplete last stretch, so a clip shorter than a tenth of a second
        // gives no level and Max throws.
        Assert.Distinct(clips.Select(clip => (clip.Samples.Length, Levels(clip, Second / 10).Max())));
        Assert.All(
            clips,
            clip =>
            {
                var samples = Floats(clip);
                Assert.InRange(samples.Max(Math.Abs), 0.2, 0.95);
                Assert.InRange(samples.Average(), -0.01, 0.01);
                Assert.InRange(Levels(clip, Second / 10).Max(), 0.12, 0.3);
                // Near silence at both ends keeps the effect from starting or stopping with a
                // jump.
                Assert.InRange(samples[..2].Concat(samples[^20..]).Max(Math.Abs), 0, 0.002);
                Assert.InRange(clip.Volume, 0.1, clip.Name.EndsWith("Hit") ? 0.25 : 1);
            }
        );
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Match")]
    public void Music_is_long_and_even_and_joins_without_a_click(string name)
    {
        var clip = _library.Load($"music/{name}");
        var samples = Floats(clip);

        // Integer division gives whole seconds, so 120.9 seconds still passes as 120.
        Assert.InRange(samples.Length / Second, 45, 120);
        Assert.InRange(samples.Max(Math.Abs), 0.2, 0.95);
        Assert.InRange(samples.Average(), -0.01, 0.01);
        Assert.All(Levels(clip, 2 * Second), level => Assert.InRange(level, 0.06, 0.2));

        // A click is a sudden kink in the wave: the join may bend no more sharply than the moment before it does.
        float[] join = [.. samples[^400..], .. samples[..4]];
        // Each value is compared with those two and four places before it: 0.1, 0.2, 0.3 runs
        // straight and gives 0, while 0.1, 0.2, 0.1 gives 0.2.
        var kinks = join[4..].Select((sample, i) => Math.Abs(sample - 2 * join[i + 2] + join[i])).ToArray();
        // The last four kinks belong to the clip's first four samples and reach back over the
        // join; the other 396 lie wholly before it and set the measure.
        Assert.InRange(kinks[^4..].Max(), 0, 2 * kinks[..^4].Max());
    }

    private static float[] Floats(SoundClip clip) =>
        Array.ConvertAll(clip.Samples.ToArray(), sample => sample / Audio.FullScale);

    /// <summary>The RMS level of each stretch of a clip.</summary>
    private static IEnumerable<double> Levels(SoundClip clip, int stretch) =>
        Floats(clip)
            .Chunk(stretch)
            .Where(chunk => chunk.Length == stretch)
            .Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)));
}
