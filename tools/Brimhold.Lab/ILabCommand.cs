namespace Brimhold.Lab;

/// <summary>One developer command. Program.cs lists them all.</summary>
internal interface ILabCommand
{
    string Name { get; }

    /// <summary>The arguments as the help text shows them, such as "DIR [--locale CODE]".</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Does the work and returns the process's exit code.</summary>
    int Run(Arguments arguments);
}
