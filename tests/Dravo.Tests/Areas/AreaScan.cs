namespace Dravo.Tests;

/// <summary>
/// Reads from a compiled project which of its areas name which others. An area is the folder that a type's namespace
/// names under the project's root; the project-wide object counts on its own, and the rest of the root namespace, which
/// starts the run and names all, in none. Outside the project, none.
/// </summary>
/// <param name="root">The project's root namespace.</param>
/// <param name="wideObject">The project-wide object, whose parts each area adds in its own folder.</param>
public sealed class AreaScan(string root, string wideObject)
{
    /// <summary>Each type of the project, and each other area whose types it names.</summary>
    public List<(Type From, string To)> UsesOf(IEnumerable<Type> types) =>
        [
            .. types
                .Where(type => type.DeclaringType is null && !type.Name.StartsWith('<') && AreaOf(type) != "")
                .SelectMany(type =>
                    CodeScan
                        .TypesNamedBy(type)
                        .Select(AreaOf)
                        .Where(area => area != "" && area != AreaOf(type))
                        .Distinct()
                        .Select(area => (type, area))
                ),
        ];

    /// <summary>Each type of a shared layer that names a feature, and the feature.</summary>
    public List<string> SharedNamesOfFeatures(
        List<(Type From, string To)> uses,
        IReadOnlySet<string> sharedLayers,
        IReadOnlySet<string> features
    ) =>
        [
            .. uses.Where(use => sharedLayers.Contains(AreaOf(use.From)) && features.Contains(use.To))
                .Select(use => $"{use.From.Name} -> {use.To}")
                .Order(),
        ];

    /// <summary>The pairs of areas that name each other, each as "A &lt;&gt; B" in order.</summary>
    public List<string> PairsBothWays(List<(Type From, string To)> uses)
    {
        var leans = uses.Select(use => (From: AreaOf(use.From), use.To)).ToHashSet();
        return
        [
            .. leans
                .Where(lean => string.CompareOrdinal(lean.From, lean.To) < 0 && leans.Contains((lean.To, lean.From)))
                .Select(lean => $"{lean.From} <> {lean.To}")
                .Order(),
        ];
    }

    private string AreaOf(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        if (type.Name == wideObject && type.Namespace == root)
            return wideObject;
        return type.Namespace is { } space && space.StartsWith(root + ".")
            ? space[(root.Length + 1)..].Split('.')[0]
            : "";
    }
}
