using System.Collections.Concurrent;

namespace Dravo.Content;

/// <summary>A place in a source file. Lines count from 1.</summary>
public sealed record SourceLine(string File, int Line = 1)
{
    public ContentException Error(string reason) => new(new Problem(this, reason));

    public override string ToString() => $"{File}({Line})";
}

public sealed record Problem(SourceLine Source, string Reason)
{
    /// <summary>The form that MSBuild and editors turn into a link to the line.</summary>
    public override string ToString() => $"{Source}: error CONTENT: {Reason.ReplaceLineEndings(" ")}";
}

public sealed class ContentException(Problem problem) : Exception(problem.ToString())
{
    public Problem Problem { get; } = problem;
}

/// <summary>Gathers what is wrong, from any thread, so that one run reports all of it.</summary>
public sealed class Problems
{
    private readonly ConcurrentBag<Problem> found = [];

    public bool Any => !found.IsEmpty;

    public IReadOnlyList<Problem> All =>
        [.. found.Distinct().OrderBy(p => p.Source.File, StringComparer.Ordinal).ThenBy(p => p.Source.Line)];

    public void Add(SourceLine source, string reason) => found.Add(new Problem(source, reason));

    /// <summary>Runs work that gives up at its first fault, and records that fault.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            found.Add(fault.Problem);
        }
    }
}
