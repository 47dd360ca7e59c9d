/*
 * Builds small source trees in a temporary workshop and checks the output files or the problems
 * reported. Each test adds sources with With, then either calls Build and reads the packaged
 * files, or constructs ContentBuild directly and reads its Problems. Tables and texts are read
 * back from the SQLite file, modules from the compressed document. The workshop is made anew for
 * each test case and disposed after it, so no source leaks from one to the next.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Dravo.Content;
using Dravo.Content.Checks;
using Microsoft.Data.Sqlite;

namespace Dravo.Tests.Content;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Left without its closing tag, so that a case can place its mistake on a known line and close
    /// the picture itself.
    /// </summary>
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 1920'>";

    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void The_files_of_a_table_merge_by_id_with_texts_as_language_ids_and_private_columns_last()
    {
        const string Header = "ID,_Note,Name:text,List\n";
        shop.With("tables/a/thing.csv", Header + "9,late,裙子,\"1,2\"\n")
            .With("tables/b/thing.more.csv", Header + "# a remark\n2,early,,\n")
            .With("tables/b/empty.csv", "ID,Size\n")
            .With("texts/a.csv", "ID,CH\n100000,一\\n二\n")
            .Build();

        // Row 2 comes before row 9 although its file is read from a later folder, and the remark
        // line is skipped. _Note moves to the end, an empty text becomes 0, and 裙子 becomes 100001,
        // the next id after the 100000 taken in texts/a.csv.
        Assert.Equal(["2|0||early", "9|100001|1,2|late"], Query("SELECT * FROM thing"));
        // The written \n turns into a real line break, and TW takes the CH text where none is
        // given.
        Assert.Equal(["100000|一\n二|一\n二", "100001|裙子|裙子"], Query("SELECT ID, CH, TW FROM language"));
        // A table with only a header still has to exist, or the query itself would fail.
        Assert.Empty(Query("SELECT * FROM empty"));
    }

    [Fact]
    public void Modules_merge_into_a_document_of_all_ten_whose_version_follows_its_content()
    {
        shop.With("modules/global-infos.json", """{"a": 1}""").Build();
        // Read before the second build, which overwrites the file.
        var before = int.Parse(File.ReadAllText(shop.Output("Server/db.ver")));
        shop.With("modules/global-infos.battle.json", """{"b": 2}""").Build();

        using var unpacked = new GZipStream(File.OpenRead(shop.Output("Server/db.bytes")), CompressionMode.Decompress);
        var document = JsonNode.Parse(unpacked)!.AsObject();
        // Only global-infos has sources here, yet all ten modules are in the document.
        Assert.Equal(10, document.Count);
        Assert.Equal((1, 2), ((int)document["global-infos"]!["a"]!, (int)document["global-infos"]!["b"]!));
        Assert.NotEqual(before, int.Parse(File.ReadAllText(shop.Output("Server/db.ver"))));
    }

    [Fact]
    public void An_unchanged_build_writes_nothing_and_a_removed_source_takes_its_output_and_the_stamp_with_it()
    {
        shop.With("tables/thing.csv", "ID\n1").With("texts/names.txt", "小满").Build();
        var stamp = File.ReadAllText(shop.Output("stamp"));
        Assert.Equal("小满", shop.Text("BuiltIn/names"));
        // The return value counts written files; 0 means that the same sources gave the same
        // content.
        Assert.Equal(0, new ContentBuild(shop.Folders, []).Package.WriteTo(shop.Folders.Packaged));

        File.Delete(Path.Combine(shop.Folders.Sources, "texts/names.txt"));
        shop.Build();

        Assert.False(File.Exists(shop.Output("BuiltIn/names.bundle")));
        Assert.NotEqual(stamp, File.ReadAllText(shop.Output("stamp")));
    }

    [Theory]
    [InlineData("tables/b/thing.csv", "ID,Size\n\n1,5", 3, "already used")]
    [InlineData("tables/b/thing.csv", "ID,Width\n2,5", 1, "header differs")]
    [InlineData("tables/other.csv", "ID,Name\n1,\"two\nlines\"\n2", 4, "1 cells")]
    [InlineData(
        "tables/b/price.csv",
        "ID,Price\n1,10\n2,20\n3,30\n4,40\n5,50\n6,60\n7,70\n8,80\n9,90\n10,100\n11,1x0",
        12,
        "\"1x0\" in column \"Price\" is not a number"
    )]
    [InlineData("texts/b.csv", "ID,CH\n8,八\n7,柒", 3, "already used")]
    [InlineData("modules/global-infos.z.json", "{\n\"speed\": 2}", 2, "already sets")]
    [InlineData("modules/hero-infos.json", "{\n\n,}", 3, "invalid")]
    [InlineData("modules/heroes.json", "{}", 1, "must start with a module")]
    [InlineData("art/sprites/a/b.svg", Svg + "\n<g>\n</svg>", 3, "does not match")]
    [InlineData("art/sprites/a/b.svg", Svg + "\n<use href='../../motifs.svg#bwo'/></svg>", 2, "has no \"bwo\"")]
    [InlineData("art/clothes/a/6001-b.svg", Svg + "\n<g id='back'><path/></g></svg>", 2, "no back layer")]
    [InlineData("art/clothes/a/7001-b.svg", Svg + "<g id='front'/><metadata>\n<dye/></metadata></svg>", 2, "A dye has")]
    [InlineData("sounds/a.txt", "voice harp 1\nC4 H4", 2, "not a note")]
    [InlineData("sounds/a.txt", "bar 3\nvoice harp 1\nC4 D4 E4 |\nC4 D4 |", 4, "2 of 3 beats")]
    public void A_bad_source_is_reported_with_its_file_and_line(string source, string text, int line, string reason)
    {
        // Sound sources for the bad one to clash with: id 1 in the table, text 7, the speed
        // setting and an empty motif sheet.
        shop.With("tables/a/thing.csv", "ID,Size\n1,4")
            .With("texts/a.csv", "ID,CH\n7,七")
            .With("modules/global-infos.json", """{"speed": 1}""")
            .With("art/motifs.svg", Workshop.Svg(""))
            .With(source, text);

        // Exactly one problem: a mistake must not draw further reports after it.
        var report = Assert.Single(new ContentBuild(shop.Folders, []).Problems.All).ToString();

        Assert.StartsWith($"{Path.GetFullPath(source, shop.Folders.Sources)}({line}): error ", report);
        Assert.Contains(reason, report);
    }

    [Fact]
    public void Two_sprites_cannot_share_a_name()
    {
        var sprite = Workshop.Svg("<rect width='4' height='4'/>", "0 0 4 4");
        // An output takes its name from the file and not from the folder, so both would become the
        // same sprite.
        shop.With("art/sprites/a/dot.svg", sprite).With("art/sprites/b/dot.svg", sprite);

        Assert.Contains("also made from", Assert.Single(new ContentBuild(shop.Folders, []).Problems.All).Reason);
    }

    [Fact]
    public void A_row_without_its_picture_builds_but_fails_the_check()
    {
        var build = shop.With("tables/attire.csv", "ID\n4017").Build();

        // The build alone does not ask for pictures; the check adds its finding to the build's own
        // problems. Row 4017 needs coat-17.
        new PictureCheck(shop.Folders, build).Run();

        Assert.Contains(build.Problems.All, problem => problem.Source.Line == 2 && problem.Reason.Contains("coat-17"));
    }

    private List<string> Query(string statement)
    {
        // Without pooling the file is closed on disposal; a pooled connection would keep it open
        // and could hinder a rebuild or the clean-up.
        using var database = new SqliteConnection($"Data Source={shop.Output("Res/etc.bundle")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(statement, database);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)));
        return rows;
    }
}
