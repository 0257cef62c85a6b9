namespace Brimhold;

/// <summary>Plays the current scene's music and the sound effects, as far as the player's two switches allow.</summary>
public sealed class SoundManager : Component
{
    private readonly Dictionary<SoundEffectType, DateTime> _soundEffectLastPlayed = [];
    private readonly SoundClip? _mainMenuSoundtrack;
    private readonly SoundClip? _pvpSoundtrack;

    public SoundManager()
    {
        // A server plays nothing, so it reads no recipe.
        if (Utilities.IsServerBuild)
        {
            SoundEffects = SoundEffects.None;
            return;
        }
        var library = new SoundLibrary(ContentFiles.PathOf("sound"));
        SoundEffects = new SoundEffects(library);
        _mainMenuSoundtrack = library.Load("music/Menu");
        _pvpSoundtrack = library.Load("music/Match");
        Audio.Output.Prepare(_mainMenuSoundtrack);
        Audio.Output.Prepare(_pvpSoundtrack);
    }

    public SoundEffects SoundEffects { get; }

    public static void PlaySound(SoundEffectType type) => SharedAssets.SoundManager.Play(type);

    public void Play(SoundEffectType type)
    {
        if (type == SoundEffectType.None || !SharedAssets.Prefs.PlaySoundEffects || Utilities.IsServerBuild)
            return;
        if (SoundEffects.Get(type) is { } effect && TakeTurn(effect))
            Audio.Output.PlayEffect(effect.Clip, effect.Volume);
    }

    /// <summary>Whether the music is held, as it is while an advert plays.</summary>
    public bool IsSoundtrackPaused { get; private set; }

    public void PauseSoundtrack() => SetPaused(IsSoundtrackPaused = true);

    public void UnPauseSoundtrack() => SetPaused(IsSoundtrackPaused = false);

    /// <summary>Starts the scene's music from its beginning, or stops the music if the scene has none.</summary>
    public void SetupSceneMusic()
    {
        var soundtrack = SceneSwap.CurrentScene switch
        {
            nameof(Scene.MainMenu) => _mainMenuSoundtrack,
            nameof(Scene.GameMode_PVP) or nameof(Scene.GameMode_COOP) => _pvpSoundtrack,
            _ => null,
        };
        if (soundtrack is not null && SharedAssets.Prefs.PlayMusic)
            Audio.Output.PlayMusic(soundtrack, soundtrack.Volume);
        else
            Audio.Output.StopMusic();
    }

    protected override void OnEnabled()
    {
        SceneSwap.SceneLoaded += SetupSceneMusic;
        PlayerPreferences.PlayMusicChanged += SetupSceneMusic;
    }

    protected override void OnDisabled()
    {
        SceneSwap.SceneLoaded -= SetupSceneMusic;
        PlayerPreferences.PlayMusicChanged -= SetupSceneMusic;
    }

    private static void SetPaused(bool paused)
    {
        if (SharedAssets.Prefs.PlayMusic)
            Audio.Output.PauseMusic(paused);
    }

    /// <summary>Whether the effect's interval has passed. Its very first request only starts the interval.</summary>
    private bool TakeTurn(SoundEffect effect)
    {
        if (effect.MinTimeBetween <= 0)
            return true;

        var now = Time.UtcNow;
        _soundEffectLastPlayed.TryAdd(effect.Type, now);
        if (_soundEffectLastPlayed[effect.Type] > now.AddSeconds(-effect.MinTimeBetween))
            return false;
        _soundEffectLastPlayed[effect.Type] = now;
        return true;
    }
}
