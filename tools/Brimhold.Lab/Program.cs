/*
 * Runs the lab command named by the first argument and passes it the remaining ones. The command's
 * result becomes the exit code, while an unknown name or a UsageException prints help to standard
 * error and gives 2.
 */
using Brimhold.Lab;

ILabCommand[] commands =
[
    // One command to a line, in the order of the help text.
    new ScreensCommand(),
    new ArtCommand(),
    new SoundsCommand(),
    new SoakCommand(),
    new FloodCommand(),
    new LiveCommand(),
    new DigestsCommand(),
    new BenchCommand(),
    new BalanceCommand(),
];

// Its pictures, benches and screens all draw.
SkiaDrawing.Install();
var command = commands.FirstOrDefault(candidate => candidate.Name == args.FirstOrDefault());
if (command is null)
{
    Console.Error.WriteLine(args.Length == 0 ? "Name a command:" : $"There is no command \"{args[0]}\". Name one of:");
    // The 3 covers the space between name and usage and leaves at least two before the summary.
    var width = commands.Max(known => known.Name.Length + known.Usage.Length) + 3;
    foreach (var known in commands)
        Console.Error.WriteLine($"  {$"{known.Name} {known.Usage}".PadRight(width)}{known.Summary}");
    return 2;
}

try
{
    return command.Run(new Arguments(args[1..]));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message} Usage: {command.Name} {command.Usage}");
    return 2;
}
