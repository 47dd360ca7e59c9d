/*
 * Writes PNG sheets that show the packaged clothes, suits, icons, battle figures and best mission
 * outfits in captioned grids. Write empties the output folder and saves the sheets in parallel.
 * Sheets only describes them: each cell holds a caption and a drawing action, which runs when Save
 * lays out the grid. The actions draw from the package, directly or through the mannequin, so the
 * bundles they show must be in it before Write is called.
 */
using Dravo.Content.Art;
using Dravo.Content.Packaging;
using Dravo.Content.Story;
using SkiaSharp;

namespace Dravo.Content.Checks;

/// <summary>Draws the wardrobe for a person to judge.</summary>
internal sealed class ContactSheets(ContentFolders folders, Package package, StoryTables story)
{
    private const int RandomOutfits = 24;
    private const int CaptionHeight = 26;
    private const float FigureScale = 0.3f;

    /// <summary>How much of her shows on each side of a single item, in the units of her canvas.</summary>
    private const int CloseUpMargin = 60;

    private const double AccessoryChance = 0.35;

    private static readonly SKSizeI FigureCell = new(300, 540);
    private static readonly SKSizeI ItemCell = new(200, 280);
    private static readonly SKSizeI IconCell = new(150, 150);
    private static readonly SKColor Paper = new(0xF1, 0xE7, 0xE4);
    private static readonly SKColor Ink = new(0x3D, 0x28, 0x39);

    /// <summary>
    /// Shared by all sheets, which are drawn on several threads at once, so drawing with it must
    /// not depend on state left by another call.
    /// </summary>
    private readonly Mannequin girl = new(package);

    /// <summary>
    /// Draw starts with the origin at the cell's top left corner. It may move, scale or clip the
    /// canvas freely, because Save restores it after each cell.
    /// </summary>
    private sealed record Cell(string Caption, Action<SKCanvas> Draw);

    /// <summary>
    /// CellSize leaves out the caption, for which Save adds a strip below.
    /// </summary>
    private sealed record Sheet(string Name, SKSizeI CellSize, int Columns, IReadOnlyList<Cell> Cells);

    public void Write()
    {
        // Starting from an empty folder keeps sheets of suits that no longer exist from lingering.
        if (Directory.Exists(folders.Sheets))
            Directory.Delete(folders.Sheets, recursive: true);
        // Sheets without cells are left out because Save takes its width from the first row.
        Parallel.ForEach(Sheets().Where(sheet => sheet.Cells.Count > 0), Save);
    }

    private IEnumerable<Sheet> Sheets()
    {
        var files = folders.Find(ArtSources.ClothesFolder, "*.svg");
        var wardrobe = files.Select(SourceName.Number).Order().ToList();
        // A suit is the folder that directly holds the drawings, and its name becomes the sheet's
        // name and caption.
        var suits = files.GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file)!), SourceName.Number).ToList();
        // Runs from 0 to ColourLevels.Count inclusive, one more than the count.
        var levels = Enumerable.Range(0, ColourLevels.Count + 1).ToList();

        foreach (var part in wardrobe.GroupBy(attire => ClothingParts.Of(attire)))
            yield return new(
                $"items-{part.Key.IconWord}",
                ItemCell,
                12,
                [.. from attire in part from level in levels select CloseUp(attire, level)]
            );
        foreach (var suit in suits)
        {
            // There are as many choices as the suit has pieces of its most numerous part, and one
            // more. With two dresses, one top and one bottom, choices 0 and 1 show the dresses and
            // the extra choice 2 the separates. Choices that lead to the same outfit are dropped.
            var outfits = Enumerable
                .Range(0, suit.CountBy(attire => ClothingParts.Of(attire)).Max(part => part.Value) + 1)
                .Select(choice => SuitOutfit(suit, choice))
                .DistinctBy(outfit => string.Join(' ', outfit));
            yield return new(
                $"colours-{suit.Key}",
                FigureCell,
                8,
                [.. from outfit in outfits from level in levels select Figure($"level {level}", outfit, level)]
            );
        }
        yield return new("suits", FigureCell, 7, [.. suits.Select(suit => Figure(suit.Key, SuitOutfit(suit, 0)))]);
        yield return new(
            "random",
            FigureCell,
            8,
            [.. Enumerable.Range(0, RandomOutfits).Select(seed => RandomFigure(wardrobe, seed))]
        );
        yield return new("icons", IconCell, 14, [.. wardrobe.Select(Icon)]);
        yield return new(
            "figures",
            IconCell,
            12,
            [.. folders.Find(ArtSources.FiguresFolder, "*.svg").SelectMany(Figures)]
        );
        // The two sheets differ only in what may be worn: what the story makes obtainable at that
        // mission, or every piece there is.
        yield return BestOutfits("missions-first-visit", story.ObtainableAt);
        yield return BestOutfits("missions-whole-wardrobe", _ => story.Clothes.Values);
    }

    private Sheet BestOutfits(string name, Func<Mission, IEnumerable<Cloth>> wardrobeAt) =>
        new(
            name,
            FigureCell,
            9,
            [
                .. from mission in story.Missions
                let outfit = mission.BestOutfit(wardrobeAt(mission))
                select Figure(
                    $"{mission.Id}: {mission.Row["_Wishes"]}, {mission.Score(outfit)}",
                    [.. outfit.Select(cloth => cloth.Id)]
                ),
            ]
        );

    /// <summary>One piece of each part. Going through the choices shows every piece of the suit at least once.</summary>
    private static List<int> SuitOutfit(IEnumerable<int> suit, int choice)
    {
        // Sorting makes the choice of a piece depend on its number and not on the order in which
        // the files were found.
        var parts = suit.Order().ToLookup(attire => ClothingParts.Of(attire));
        var hasSeparates = parts.Contains(Part.Top) || parts.Contains(Part.Bottom);
        var dresses = parts[Part.Dress].Count();
        // The first choices go to the dresses, and later ones to the separates if the suit has
        // any. The remainder wraps around for parts with fewer pieces: choice 2 of a part with two
        // pieces takes the first again.
        return
        [
            .. Wearable(parts, inDress: choice < dresses || !hasSeparates)
                .Select(part => part.ElementAt(choice % part.Count())),
        ];
    }

    private Cell RandomFigure(List<int> wardrobe, int seed)
    {
        // Seeding by the cell's index repeats the same outfits on each run as long as the wardrobe
        // is unchanged, so sheets can be compared.
        var chance = new Random(seed);
        Part[] always = [Part.Hair, Part.Dress, Part.Top, Part.Bottom, Part.Shoes];
        // Even seeds wear a dress and odd ones separates. The parts in the list are never left
        // out, and only the others use up a random number for that decision, so editing the list
        // also changes the later picks.
        var outfit = Wearable(wardrobe.ToLookup(attire => ClothingParts.Of(attire)), inDress: seed % 2 == 0)
            .Where(part => always.Contains(part.Key) || chance.NextDouble() < AccessoryChance)
            .Select(part => part.ElementAt(chance.Next(part.Count())))
            .ToList();
        return Figure(string.Join(' ', outfit), outfit, face: seed % PictureCheck.EyeCount);
    }

    /// <summary>
    /// A dress excludes a top and a bottom, and the other way round; all other parts pass in both
    /// cases.
    /// </summary>
    private static IEnumerable<IGrouping<Part, int>> Wearable(ILookup<Part, int> parts, bool inDress) =>
        parts.Where(part => inDress ? part.Key != Part.Top && part.Key != Part.Bottom : part.Key != Part.Dress);

    private Cell Figure(string caption, IReadOnlyList<int> outfit, int level = 0, int face = 0) =>
        new(
            caption,
            canvas =>
            {
                // Her pictures are placed by offsets from the middle of her canvas, so the origin
                // moves to the middle of the cell.
                canvas.Translate(FigureCell.Width / 2f, FigureCell.Height / 2f);
                canvas.Scale(FigureScale);
                girl.Draw(canvas, outfit, level, face);
            }
        );

    private Cell CloseUp(int attire, int level) =>
        new(
            $"{attire} level {level}",
            canvas =>
            {
                // The steps apply to a point in reverse: the middle of the view goes to the
                // origin, is scaled, and lands in the middle of the cell. The smaller ratio makes
                // the whole view fit: an item of 180 x 320 gives a view of 300 x 440, and 280 /
                // 440 = 0.64 wins over 200 / 300 = 0.67. The clip keeps the rest of her out of the
                // neighbouring cells.
                var view = SKRect.Inflate(girl.AreaOf(attire), CloseUpMargin, CloseUpMargin);
                canvas.ClipRect(SKRect.Create(ItemCell));
                canvas.Translate(ItemCell.Width / 2f, ItemCell.Height / 2f);
                canvas.Scale(Math.Min(ItemCell.Width / view.Width, ItemCell.Height / view.Height));
                canvas.Translate(-view.MidX, -view.MidY);
                girl.Draw(canvas, [attire], level);
            }
        );

    private Cell Icon(int attire) =>
        new(
            $"{attire}",
            canvas =>
                Mannequin.DrawBundle(
                    canvas,
                    package.Find(Asset.Patchable(ClothingParts.Of(attire).IconOf(attire)))!,
                    SKRect.Create(IconCell)
                )
        );

    /// <summary>A battle figure from the front and from the back, standing and in both steps.</summary>
    private IEnumerable<Cell> Figures(string file) =>
        FigurePictures
            .PicturesOf(FigurePictures.FigureOf(file))
            .Select(name => new Cell(
                name,
                canvas => Mannequin.DrawBundle(canvas, package.Find(Asset.BuiltIn(name))!, SKRect.Create(IconCell))
            ));

    private void Save(Sheet sheet)
    {
        var (width, height) = (sheet.CellSize.Width, sheet.CellSize.Height + CaptionHeight);
        var rows = sheet.Cells.Chunk(sheet.Columns).ToList();
        using var font = new SKFont { Size = 11 };
        using var pen = new SKPaint { Color = Ink };
        // A sheet with fewer cells than columns is only as wide as its cells. With 8 columns, 14
        // cells make two rows of full width, the second partly blank.
        using var pixels = Raster.Render(
            new SKSizeI(rows[0].Length * width, rows.Count * height),
            canvas =>
            {
                canvas.Clear(Paper);
                foreach (var (index, cell) in sheet.Cells.Index())
                {
                    // Disposed at the end of each turn, which undoes the cell's offset and
                    // whatever its drawing did to the canvas.
                    using var restore = new SKAutoCanvasRestore(canvas);
                    // Cells fill the rows from left to right: with 8 columns, index 9 lands in the
                    // second column of the second row.
                    canvas.Translate(index % sheet.Columns * width, index / sheet.Columns * height);
                    // Drawn before the cell's own action, while the canvas is still unscaled and
                    // unclipped.
                    canvas.DrawText(
                        cell.Caption,
                        width / 2f,
                        height - CaptionHeight / 3f,
                        SKTextAlign.Center,
                        font,
                        pen
                    );
                    cell.Draw(canvas);
                }
            }
        );
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        WholeFile.Write(Path.Combine(folders.Sheets, $"{sheet.Name}.png"), png.ToArray());
    }
}
