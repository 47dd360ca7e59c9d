/*
 * Splits an attire id into a part and a number within it, and derives the names of pictures,
 * bundles and icons from the two. The thousands select the part through its position in All, and
 * the remainder goes into the names. Each part has a front layer and, for some, a back layer that
 * lies deeper.
 */
namespace Dravo.Content.Art;

/// <summary>One picture of an item: the word in its bundle's name, and its depth among the girl's pictures.</summary>
internal sealed record ClothingLayer(string Word, int Depth)
{
    public string PictureOf(int attire) => $"{Word}-{attire % ClothingPart.IdsPerPart}";

    /// <summary>
    /// Level 0 has no suffix: attire 1007 on the front hair layer gives prefab-hair-front-7, and at
    /// level 2 prefab-hair-front-7_2.
    /// </summary>
    public string BundleOf(int attire, int level) => $"prefab-{PictureOf(attire)}{(level > 0 ? $"_{level}" : "")}";
}

/// <summary>One of the fifteen places where something is worn.</summary>
internal sealed record ClothingPart(string IconWord, ClothingLayer Front, ClothingLayer? Back = null)
{
    public const int IdsPerPart = 1000;

    /// <summary>
    /// Static initialisers run from top to bottom, so these fields have to stay above the list that
    /// collects them, or it would hold nulls.
    /// </summary>
    public static readonly ClothingPart Hair = new("hair", new("hair-front", 50), new("hair-back", 3));
    public static readonly ClothingPart Top = Named("up-dress", 37, back: 6);
    public static readonly ClothingPart Bottom = Named("down-dress", 36, back: 7);
    public static readonly ClothingPart Coat = new("coat", new("coat-front", 42), new("coat-back", 4));
    public static readonly ClothingPart Socks = Named("stocking", 30);
    public static readonly ClothingPart Shoes = Named("shoes", 32);
    public static readonly ClothingPart Dress = Named("one-piece-dress", 38, back: 5);
    public static readonly ClothingPart Head = Named("deck-head", 52, back: 2);
    public static readonly ClothingPart Ears = Named("deck-ear", 51);
    public static readonly ClothingPart Neck = Named("deck-neck", 43);
    public static readonly ClothingPart Hands = Named("deck-hand", 44, back: 8);
    public static readonly ClothingPart Waist = Named("deck-middle", 40);
    public static readonly ClothingPart Legs = Named("deck-leg", 31);
    public static readonly ClothingPart Other = Named("deck-other", 54, back: 1);
    public static readonly ClothingPart Bag = Named("deck-bag", 45);

    /// <summary>In the order of their numbers, from 1.</summary>
    public static readonly IReadOnlyList<ClothingPart> All =
    [
        Hair,
        Top,
        Bottom,
        Coat,
        Socks,
        Shoes,
        Dress,
        Head,
        Ears,
        Neck,
        Hands,
        Waist,
        Legs,
        Other,
        Bag,
    ];

    /// <summary>
    /// The back comes first, which puts the layers in ascending depth.
    /// </summary>
    public IEnumerable<ClothingLayer> Layers => Back is null ? [Front] : [Back, Front];

    /// <summary>
    /// For 3012 the division gives 3, so index 2, which is Bottom. Ids below 1000 or from 16000 up
    /// fall outside the list and give null.
    /// </summary>
    public static ClothingPart? Of(int attire) => All.ElementAtOrDefault(attire / IdsPerPart - 1);

    public string IconOf(int attire) => $"{IconWord}-{attire % IdsPerPart}";

    /// <summary>
    /// The icon shares its word with the front picture; a back depth adds a second layer, as in
    /// shoes without one and deck-head with deck-head-back.
    /// </summary>
    private static ClothingPart Named(string word, int front, int? back = null) =>
        new(word, new(word, front), back is { } depth ? new($"{word}-back", depth) : null);
}
