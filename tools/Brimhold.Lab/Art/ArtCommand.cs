namespace Brimhold.Lab;

/// <summary>Draws a contact sheet for each folder of pictures.</summary>
internal sealed class ArtCommand : ILabCommand
{
    public string Name => "art";
    public string Usage => "DIR [--folder NAME]";
    public string Summary => "contact sheets of all art, large and at play size";

    public int Run(Arguments arguments)
    {
        var only = arguments.Option("--folder");
        var output = arguments.Value("DIR");
        arguments.End();

        var root = Path.Combine(AppContext.BaseDirectory, "content", "art");
        var folders = Directory
            .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .GroupBy(file => Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/'))
            .Where(folder => only is null || folder.Key == only)
            .ToList();
        if (folders.Count == 0)
            throw new UsageException($"There are no pictures in content/art/{only}.");

        Directory.CreateDirectory(output);
        var broken = 0;
        foreach (var folder in folders)
        {
            var path = Path.Combine(output, $"{folder.Key.Replace('/', '-')}.png");
            using var sheet = new ContactSheet(folder.Key, [.. folder]);
            sheet.Save(path);
            Console.WriteLine($"{path}: {folder.Count()} pictures");
            foreach (var file in sheet.Broken)
                Console.Error.WriteLine($"Cannot draw {Path.GetRelativePath(root, file)}");
            broken += sheet.Broken.Count;
        }

        return broken == 0 ? 0 : 1;
    }
}
