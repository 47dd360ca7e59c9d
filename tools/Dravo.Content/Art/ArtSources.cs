/*
 * Pairs the SVG files found in the art folders with deferred steps that load them and give a
 * Recipe: a key built from the drawings' content, and a function that makes the assets. The steps
 * for plain pictures, cloth icons and face icons differ in which drawings they load. A drawing
 * that influences a picture has to be part of its key, or a change to it would leave the key as it
 * was.
 */
using Dravo.Content.Packaging;

namespace Dravo.Content.Art;

/// <summary>Which folder of content/art/ becomes which pictures.</summary>
internal sealed class ArtSources(ContentFolders folders)
{
    public const string ClothesFolder = "art/clothes";
    public const string FiguresFolder = "art/figures";

    /// <summary>Raise it whenever the same drawing would give other bytes, or cached pictures stay in use.</summary>
    private const int RendererVersion = 5;

    private readonly MotifLibrary motifs = new();

    /// <summary>
    /// The folders are searched on each read, but drawings are loaded only inside the steps. A
    /// clothes file appears twice, once for its pictures and once for its icon.
    /// </summary>
    public IEnumerable<MediaSource> All =>
        [
            .. Each("art/maps", ScenePictures.OfMap),
            .. Each("art/actors", ScenePictures.OfActor),
            .. Each("art/rooms", ScenePictures.OfRoom),
            .. Each("art/places", ScenePictures.OfPlace),
            .. Each(ClothesFolder, GirlPictures.OfCloth),
            .. folders.Find(ClothesFolder, "*.svg").Select(file => new MediaSource(file, () => IconRecipe(file))),
            .. Each("art/girl", GirlPictures.OfGirl),
            .. folders.Find("art/girl", "*.svg").Where(FaceIcon.IsChoice).Select(FaceIconSource),
            .. Each("art/icons", ScenePictures.OfIcon),
            .. Each("art/sprites", ScenePictures.OfSprite),
            .. Each(FiguresFolder, FigurePictures.Of),
        ];

    private IEnumerable<MediaSource> Each(string folder, Func<Drawing, IEnumerable<Asset>> make) =>
        folders
            .Find(folder, "*.svg")
            .Select(file => new MediaSource(
                file,
                () =>
                {
                    var drawing = Drawing.Load(file, motifs);
                    return new Recipe(KeyOf(folder, [drawing]), () => make(drawing));
                }
            ));

    private Recipe IconRecipe(string file)
    {
        var cloth = Drawing.Load(file, motifs);
        var model = GirlDrawings(ClothIcon.ModelFor(GirlPictures.Identify(cloth).Part));
        // The model is in the key too, so a redrawn body also changes the keys of hair and shoe
        // icons. For other parts the model is empty.
        return new Recipe(KeyOf("cloth icon", [cloth, .. model]), () => [ClothIcon.Of(cloth, model)]);
    }

    private MediaSource FaceIconSource(string file) =>
        new(
            file,
            () =>
            {
                var name = SourceName.BeforeFirstDot(file);
                var face = GirlDrawings(FaceIcon.PicturesOf(name));
                // The file's own drawing goes into the key only; the icon is made from the name
                // and the face pictures.
                return new Recipe(
                    KeyOf($"face icon {name}", [Drawing.Load(file, motifs), .. face]),
                    () => [FaceIcon.Of(name, face)]
                );
            }
        );

    /// <summary>
    /// Keeps the order of the names, which is the order of drawing. A name without a file adds
    /// nothing.
    /// </summary>
    private List<Drawing> GirlDrawings(string[] names) =>
        [
            .. names
                .SelectMany(name => folders.Find("art/girl", $"{name}.svg"))
                .Select(file => Drawing.Load(file, motifs)),
        ];

    /// <summary>
    /// Takes the file name from the first drawing, so the array must not be empty and the source
    /// itself comes first.
    /// </summary>
    private static string KeyOf(string kind, Drawing[] drawings) =>
        $"{kind} {RendererVersion} {Path.GetFileName(drawings[0].File)} {string.Concat(drawings.AsEnumerable())}";
}
