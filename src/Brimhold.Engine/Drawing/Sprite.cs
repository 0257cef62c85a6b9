namespace Brimhold.Engine;

/// <summary>One SVG picture of the content's art folder, read on first use. Names are looked up, never used as paths.</summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> Catalogue = ReadCatalogue();
    private static readonly Sprite Missing = new("", null);

    private Vector2? _size;

    private Sprite(string name, string? file) => (Name, File) = (name, file);

    public static IEnumerable<Sprite> All => Catalogue.Values;

    /// <summary>Folder and file name, such as "icons/Gold".</summary>
    public string Name { get; }

    /// <summary>Its SVG file; null for the missing picture.</summary>
    internal string? File { get; }

    /// <summary>The size of its view box; zero when the picture is missing or broken, or when nothing reads art.</summary>
    /// <remarks>Kept, because asking the picture goes into native code, and a frame asks hundreds of times.</remarks>
    public Vector2 Size => _size ??= Stage.ArtReader?.SizeOf(this) ?? Vector2.Zero;

    /// <summary>A picture that must exist; if it does not, that is logged and nothing is drawn.</summary>
    public static Sprite Named(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;
        EngineLog.Error($"There is no picture named '{name}'.");
        return Missing;
    }

    public static Sprite? Find(string name) => Catalogue.GetValueOrDefault(name);

    private static Dictionary<string, Sprite> ReadCatalogue()
    {
        var folder = ContentFiles.PathOf("art");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        return files
            .Order(StringComparer.Ordinal)
            .Select(file => new Sprite(
                Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
                file
            ))
            .ToDictionary(sprite => sprite.Name);
    }
}
