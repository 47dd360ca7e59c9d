using System.Collections.Concurrent;
using Dravo.Content.Art;
using Dravo.Content.Heroes;
using Dravo.Content.Packaging;
using Dravo.Content.Shop;
using Dravo.Content.Sounds;
using Dravo.Content.Story;
using Dravo.Content.Tables;
using Dravo.Content.Words;

namespace Dravo.Content;

/// <summary>Turns the sources into a package, in memory.</summary>
public sealed class ContentBuild
{
    /// <summary>The features that generate or check tables, in the order in which they generate.</summary>
    public static IReadOnlyList<IGameRules> GameRules =>
        [new ClientTables(), new StoryRules(), new HeroRules(), new ShopRules()];

    private readonly ContentFolders folders;

    public ContentBuild(ContentFolders folders, IReadOnlyList<IGameRules> rules)
    {
        this.folders = folders;
        Tables = GameTables.Load(folders, Problems);
        // A table that failed to load would only make its generators fail in a more confusing way.
        foreach (var feature in rules.TakeWhile(_ => !Problems.Any))
            Problems.Guard(() => feature.Generate(Tables));
        AddData();
        AddMedia();
    }

    public Problems Problems { get; } = new();
    public Package Package { get; } = new();
    public GameTables Tables { get; }

    private void AddData()
    {
        Package.Add("the tables", GameDatabase.Build(Tables));
        Package.Add("the modules", ModuleDocument.Build(Tables.Modules));
        foreach (var file in folders.Find("texts", "*.txt"))
        {
            var name = Path.GetRelativePath(Path.Combine(folders.Sources, "texts"), Path.ChangeExtension(file, null));
            Package.Add(file, Asset.Text(Asset.BuiltIn(name.Replace('\\', '/')), File.ReadAllText(file)));
        }
        foreach (var (file, name, words) in WordLists.Read(folders, Problems))
            Package.Add(file, Asset.Text(Asset.BuiltIn(name), words));
    }

    private void AddMedia()
    {
        var cache = new RenderCache(folders.Cache);
        List<MediaSource> sources = [.. SoundSources.In(folders), .. new ArtSources(folders).All];
        // One at a time from the queue: a room takes a hundred times as long as a sprite.
        Parallel.ForEach(
            Partitioner.Create(sources, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            source => Problems.Guard(() => Package.Add(source.File, cache.GetOrMake(source.Read())))
        );
        cache.DropUnused();

        var offsets = Package.Assets.Select(asset => asset.Placement).OfType<Placement>();
        Package.Add("the drawings", Asset.Text(Asset.Patchable("OffsetFile"), string.Join('\n', offsets)));
    }
}
