using Brimhold;
using Brimhold.Puppet;

// A game without a window that runs in real time, takes orders on standard input and reports on standard output.
if (args is not [var json])
{
    Console.Error.WriteLine("This program is started by the lab's soak and by the network tests.");
    return 2;
}

var setup = Json.Deserialize<PuppetSetup>(json);
var options = new LaunchOptions(Installation.Current)
{
    Profile = setup.Profile,
    Replay = setup.ReplayFile is { } file ? Replay.Read(file) : null,
};
SkiaDrawing.Install();
GameHost.Start(options with { FirstScene = options.Replay?.Scene ?? options.FirstScene }, new SystemClock(setup.Speed));
Stage.Root.AddChild(new Puppet(setup));
return GameHost.RunWindowless();
