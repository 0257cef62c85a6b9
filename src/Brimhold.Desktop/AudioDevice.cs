using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimhold.Desktop;

/// <summary>Plays the engine's mixer on the system's default audio device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockLength = 512 * Audio.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer = new(new Mixer());

    /// <summary>Takes over <see cref="Audio.Output"/>. Without a device, that stays silent.</summary>
    public AudioDevice()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Problem = Failure();
            return;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Audio.Channels,
            freq = Audio.SampleRate,
        };
        var mixer = GCHandle<Mixer>.ToIntPtr(_mixer);
        using (new QuietAlsa())
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
            Audio.Output = _mixer.Target;
        else
            Problem = Failure();
    }

    /// <summary>Why there is no sound, when there is none.</summary>
    public string? Problem { get; }

    private static string Failure() => SDL_GetError() is { Length: > 0 } error ? error : "no device";

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>Runs on the device's thread, so a long frame never interrupts the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockBytes = BlockLength * sizeof(float);
        var block = stackalloc float[BlockLength];
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
