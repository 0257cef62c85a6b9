namespace Brimhold.Engine;

/// <summary>A folder of recipes and the instruments that they share. content/sound/README.md has the notation.</summary>
public sealed class SoundLibrary
{
    private const string Extension = ".sound";

    private readonly string _root;
    private readonly Dictionary<string, Instrument> _instruments = [];

    public SoundLibrary(string root)
    {
        _root = root;
        Read("Instruments", _instruments);
    }

    /// <summary>Reads one recipe, such as "music/Menu".</summary>
    /// <exception cref="FormatException">The recipe has a mistake; the message names its file and line.</exception>
    public SoundClip Load(string path) => new(Path.GetFileName(path), Read(path, new(_instruments)));

    /// <summary>Reads every recipe of a folder, in the order of their names.</summary>
    public IEnumerable<SoundClip> LoadAll(string folder) =>
        Directory
            .EnumerateFiles(Path.Combine(_root, folder), $"*{Extension}")
            .Order(StringComparer.Ordinal)
            .Select(file => Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));

    private Recipe Read(string path, Dictionary<string, Instrument> instruments) =>
        new RecipeReader(instruments).Read(path + Extension, File.ReadAllLines(Path.Combine(_root, path + Extension)));
}
