/*
 * Groups all sprites by the folder part of their names and writes one PNG contact sheet for each
 * folder, or just for the one that `--folder` names. Sprites without a size turn the exit code to
 * 1, but only after the sheets are written.
 */
namespace Brimhold.Lab;

/// <summary>Draws a contact sheet for each folder of pictures.</summary>
internal sealed class ArtCommand : ILabCommand
{
    public string Name => "art";
    public string Usage => "DIR [--folder NAME]";
    public string Summary => "Draws contact sheets of all art, large and at play size";

    public int Run(Arguments arguments)
    {
        var only = arguments.Option("--folder");
        var output = arguments.Value("DIR");
        arguments.End();

        // A name without a slash gives -1, raised here to 0, so its folder is the empty string.
        // The filter compares the whole folder name, so a parent folder does not bring in its
        // subfolders.
        var folders = Sprite
            .All.GroupBy(sprite => sprite.Name[..Math.Max(0, sprite.Name.LastIndexOf('/'))])
            .Where(folder => only is null || folder.Key == only)
            .ToList();
        if (folders.Count == 0)
            throw new UsageException($"There are no pictures in content/art/{only}.");

        Directory.CreateDirectory(output);
        foreach (var folder in folders)
        {
            var path = Path.Combine(output, $"{folder.Key.Replace('/', '-')}.png");
            using var sheet = new ContactSheet(folder.Key, [.. folder]);
            sheet.Save(path);
            Console.WriteLine($"{path}: {folder.Count()} pictures");
        }

        var broken = folders.SelectMany(folder => folder).Where(sprite => sprite.Size == Vector2.Zero).ToList();
        foreach (var sprite in broken)
            Console.Error.WriteLine($"Cannot draw {sprite.Name}.");
        return broken.Count == 0 ? 0 : 1;
    }
}
