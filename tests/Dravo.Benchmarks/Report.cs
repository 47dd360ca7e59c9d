namespace Dravo.Benchmarks;

/// <summary>Prints each figure beside its limit.</summary>
internal sealed class Report
{
    /// <summary>Of a step's failure, which may carry the program's whole log.</summary>
    private const int MessageLines = 6;

    public bool AllMet { get; private set; } = true;

    public static void Note(string figure, double value, string unit) => Console.WriteLine(Line(figure, value, unit));

    public void Check(string figure, double value, string unit, double limit)
    {
        AllMet &= value <= limit;
        Console.WriteLine(
            $"{Line(figure, value, unit)} at most {limit, 7:0.00}   {(value <= limit ? "ok" : "MISSED")}"
        );
    }

    /// <summary>Runs a step of the bench. One that fails is reported, and the steps after it still run.</summary>
    public void Measure(string step, Action measure)
    {
        try
        {
            measure();
        }
        catch (Exception failure)
        {
            AllMet = false;
            var reason = (failure as AggregateException)?.InnerException ?? failure;
            var firstLines = string.Join('\n', reason.Message.Split('\n').Take(MessageLines));
            Console.WriteLine($"{step, -52} FAILED: {firstLines}");
        }
    }

    private static string Line(string figure, double value, string unit) => $"{figure, -52} {value, 8:0.00} {unit, -8}";
}

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
