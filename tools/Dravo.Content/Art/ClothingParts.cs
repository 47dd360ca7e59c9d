/*
 * Maps attire ids to parts by their thousands, and parts to the words and depths of their
 * pictures. Of does the bare arithmetic, Find also checks the result against the table, and the
 * extension members on Part read the table to build names. Those members throw for a Part that has
 * no entry, so an id of unknown origin goes through Find first.
 */
namespace Dravo.Content.Art;

/// <summary>One picture of an item: the word in its bundle's name, and its depth among the girl's pictures.</summary>
internal sealed record ClothingLayer(string Word, int Depth)
{
    public string PictureOf(int attire) => $"{Word}-{attire % ClothingParts.IdsPerPart}";

    public string BundleOf(int attire, int level) => $"prefab-{PictureOf(attire)}{(level > 0 ? $"_{level}" : "")}";
}

/// <summary>One of the fifteen places where something is worn.</summary>
public enum Part
{
    /// <summary>
    /// The values are the thousands of the attire ids, counted on from 1 to 15 for Bag. Inserting
    /// or reordering members would assign existing ids to other parts.
    /// </summary>
    Hair = 1,
    Top,
    Bottom,
    Coat,
    Socks,
    Shoes,
    Dress,
    Head,
    Ears,
    Neck,
    Hand,
    Waist,
    Leg,
    Other,
    Bag,
}

/// <summary>The pictures that an item of each part has.</summary>
internal static class ClothingParts
{
    public const int IdsPerPart = 1000;

    private static readonly Dictionary<Part, Pictures> Table = new()
    {
        [Part.Hair] = new("hair", new("hair-front", 50), new("hair-back", 3)),
        [Part.Top] = Named("up-dress", 37, back: 6),
        [Part.Bottom] = Named("down-dress", 36, back: 7),
        [Part.Coat] = new("coat", new("coat-front", 42), new("coat-back", 4)),
        [Part.Socks] = Named("stocking", 30),
        [Part.Shoes] = Named("shoes", 32),
        [Part.Dress] = Named("one-piece-dress", 38, back: 5),
        [Part.Head] = Named("deck-head", 52, back: 2),
        [Part.Ears] = Named("deck-ear", 51),
        [Part.Neck] = Named("deck-neck", 43),
        [Part.Hand] = Named("deck-hand", 44, back: 8),
        [Part.Waist] = Named("deck-middle", 40),
        [Part.Leg] = Named("deck-leg", 31),
        [Part.Other] = Named("deck-other", 54, back: 1),
        [Part.Bag] = Named("deck-bag", 45),
    };

    /// <summary>
    /// The cast checks nothing: 6012 gives Shoes, but 999 gives the value 0 and 16000 the value 16,
    /// which are no members.
    /// </summary>
    public static Part Of(int attire) => (Part)(attire / IdsPerPart);

    /// <summary>Null for an id that is no piece of clothing.</summary>
    public static Part? Find(int attire) => Table.ContainsKey(Of(attire)) ? Of(attire) : null;

    extension(Part part)
    {
        public string IconWord => Table[part].IconWord;
        public ClothingLayer Front => Table[part].Front;
        public ClothingLayer? Back => Table[part].Back;
        // Back before front, so the deeper picture comes first.
        public IEnumerable<ClothingLayer> Layers => part.Back is { } back ? [back, part.Front] : [part.Front];

        // For hair and coats this differs from the front picture's name: 1007 gives hair-7 here
        // and hair-front-7 there.
        public string IconOf(int attire) => $"{part.IconWord}-{attire % IdsPerPart}";
    }

    private static Pictures Named(string word, int front, int? back = null) =>
        new(word, new(word, front), back is { } depth ? new($"{word}-back", depth) : null);

    private sealed record Pictures(string IconWord, ClothingLayer Front, ClothingLayer? Back);
}
