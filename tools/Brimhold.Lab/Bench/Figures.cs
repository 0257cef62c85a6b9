namespace Brimhold.Lab;

/// <summary>Prints the bench's figures, one "name: value unit" line each, as they are measured.</summary>
internal static class Figures
{
    public static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###} {unit}"));

    public static double Mean(IReadOnlyList<double> values) => values.Average();

    public static double Percentile99(IReadOnlyList<double> values) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, values.Count * 99 / 100));

    /// <summary>The memory that the process holds in this moment, in megabytes.</summary>
    public static double ResidentMegabytes(System.Diagnostics.Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / 1024.0 / 1024.0;
    }
}
