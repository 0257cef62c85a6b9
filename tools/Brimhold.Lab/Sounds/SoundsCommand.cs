/*
 * Writes the clips of the effects and music folders as WAV files and prints each one's length. Run
 * loads them through SoundLibrary, and WriteWave applies the clip's volume and writes the header
 * by hand. Clips are named by clip.Name alone, so an effect and a music loop of the same name
 * would share a file.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brimhold.Lab;

/// <summary>Writes every sound as a WAV file, at the volume that it has in the game.</summary>
internal sealed class SoundsCommand : ILabCommand
{
    public string Name => "sounds";
    public string Usage => "DIR";
    public string Summary => "Writes every effect and music loop, a WAV file each";

    public int Run(Arguments arguments)
    {
        var output = arguments.Value("DIR");
        arguments.End();

        Directory.CreateDirectory(output);
        var library = new SoundLibrary(ContentFiles.PathOf("sound"));
        foreach (var clip in library.LoadAll("effects").Concat(library.LoadAll("music")))
        {
            var watch = Stopwatch.StartNew();
            // Samples of the channels are counted together: at 48000 Hz with two channels, 96000
            // samples last 1.00 s.
            var seconds = (double)clip.Samples.Length / (Audio.SampleRate * Audio.Channels);
            Console.WriteLine($"{clip.Name}: {seconds:F2} s, made in {watch.ElapsedMilliseconds} ms");
            WriteWave(Path.Combine(output, $"{clip.Name}.wav"), clip);
        }

        return 0;
    }

    private static void WriteWave(string path, SoundClip clip)
    {
        const short integerSamples = 1;
        const short frameSize = Audio.Channels * sizeof(short);
        // The cast drops the fraction, so a sample of 1001 at volume 0.5 becomes 500.
        var samples = Array.ConvertAll(clip.Samples.ToArray(), sample => (short)(sample * clip.Volume));
        var data = MemoryMarshal.AsBytes(samples.AsSpan());

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for "WAVE", 24 for the format chunk and 8 for
        // the data chunk's header make 36, so 1000 bytes of sound give 1036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(integerSamples);
        // The argument's type decides how many bytes are written, so the casts to short keep these
        // fields at two bytes.
        file.Write((short)Audio.Channels);
        file.Write(Audio.SampleRate);
        file.Write(Audio.SampleRate * frameSize);
        file.Write(frameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
