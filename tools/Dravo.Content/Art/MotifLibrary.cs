/*
 * Makes a drawing independent of other files. InlineInto walks its elements and replaces each
 * reference into another file with a local id, and copies the element that it names into a defs
 * element at the top. Copies are redirected in the same way, so a motif may use further motifs.
 * Parsed files are cached by path and shared between drawings, so their elements are copied and
 * never changed.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dravo.Content.Art;

/// <summary>
/// Copies what a drawing uses of other files into the drawing. Only that is copied, so a change of one motif renders
/// again only the drawings that show it.
/// </summary>
internal sealed partial class MotifLibrary
{
    /// <summary>
    /// GetOrAdd may create several values when threads race, but only the stored Lazy is used, so a
    /// file is parsed once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<ILookup<string, XElement>>> files = new();

    public void InlineInto(Drawing drawing)
    {
        var copies = new XElement(Drawing.Svg + "defs");
        var localIds = new Dictionary<(string File, string Id), string>();
        foreach (var element in drawing.Root.Descendants())
            Redirect(element, drawing.File, drawing.LineOf(element));
        // Added after the walk, so that the tree does not grow while its descendants are
        // enumerated.
        if (copies.HasElements)
            drawing.Root.AddFirst(copies);

        void Redirect(XElement element, string file, SourceLine user)
        {
            foreach (var attribute in element.Attributes().Where(attribute => attribute.Value.Contains('#')))
            {
                var reference = attribute.Name.LocalName == "href" ? Link() : Url();
                attribute.Value = reference.Replace(
                    attribute.Value,
                    match => "#" + LocalId(Resolve(match.Groups["file"].Value, file), match.Groups["id"].Value, user)
                );
            }
        }

        string LocalId(string file, string id, SourceLine user)
        {
            if (file == drawing.File)
                return id;
            if (localIds.TryGetValue((file, id), out var known))
                return known;
            // The id is recorded before the copy is redirected, so motifs that refer to each other
            // in a circle find it here instead of recursing forever. The first motif, say "leaf",
            // becomes "motif0-leaf".
            var localId = localIds[(file, id)] = $"motif{localIds.Count}-{id}";
            var copy = new XElement(Find(file, id, user));
            foreach (var element in copy.DescendantsAndSelf())
            {
                // Only the copy's root keeps an id. Inner ids are removed so that they cannot
                // clash, and a reference to an inner element gets a copy of its own.
                element.SetAttributeValue("id", element == copy ? localId : null);
                Redirect(element, file, user);
            }
            copies.Add(copy);
            return localId;
        }
    }

    private static string Resolve(string path, string from) =>
        path is "" ? from : Path.GetFullPath(path, Path.GetDirectoryName(from)!);

    private XElement Find(string file, string id, SourceLine user)
    {
        if (!File.Exists(file))
            throw user.Error($"There is no file {file}.");
        var elements = files.GetOrAdd(file, _ => new(() => Drawing.ReadXml(file).Descendants().ToLookup(e => e.Id)));
        return elements.Value[id].FirstOrDefault() ?? throw user.Error($"{Path.GetFileName(file)} has no \"{id}\".");
    }

    [GeneratedRegex("^(?<file>[^#]*)#(?<id>.+)$")]
    private static partial Regex Link();

    [GeneratedRegex(@"(?<=url\()(?<file>[^#)]*)#(?<id>[^)]+)")]
    private static partial Regex Url();
}
