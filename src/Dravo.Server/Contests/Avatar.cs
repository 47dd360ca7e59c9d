using Dravo.Server.Dress;
using Dravo.Server.Net;

namespace Dravo.Server.Contests;

/// <summary>
/// An avatar string: the clothing fields in the order of <see cref="Outfits.PartOfSlot"/>, then eye, mouth and tattoo.
/// The client gives up on a whole ranking over one bad string, so every string is checked before it is kept.
/// </summary>
internal sealed record Avatar(IReadOnlyList<int> Clothes, int Eye, int Mouth, int Tattoo)
{
    public static string Of(IEnumerable<int> worn, int eye, int mouth, int tattoo = 0)
    {
        var clothes = worn.ToList();
        var slots = Outfits.PartOfSlot.Select(part => clothes.FirstOrDefault(id => Outfits.PartOf(id) == part));
        return string.Join(',', [.. slots, eye, mouth, tattoo]);
    }

    /// <summary>Refuses a string whose fields are not numbers, name clothes that do not exist or do not go together.</summary>
    public static Avatar Parse(string text, GameTables tables)
    {
        var fields = text.Split(',');
        Refusal.Unless(fields.Length == Outfits.PartOfSlot.Length + Outfits.FaceFields, Notice.ENotice_Invalid_Param);
        var numbers = fields.Select(field => int.TryParse(field, out var n) ? n : -1).ToArray();
        var clothes = numbers[..Outfits.PartOfSlot.Length]
            .Zip(Outfits.PartOfSlot)
            .Where(slot => slot.First != 0)
            .ToList();
        Refusal.Unless(
            clothes.All(slot => tables.Attires.ContainsKey(slot.First) && Outfits.PartOf(slot.First) == slot.Second),
            Notice.ENotice_Invalid_Param
        );
        var worn = clothes.Select(slot => slot.First).ToList();
        Refusal.Unless(Outfits.Assemble(worn).Count == worn.Count, Notice.ENotice_Invalid_Param);
        var (eye, mouth, tattoo) = (numbers[^3], numbers[^2], numbers[^1]);
        Refusal.Unless(
            eye is >= 0 and < ChangeFace.Eyes
                && mouth is >= 0 and < ChangeFace.Mouths
                && tattoo is >= 0 and < ChangeFace.Tattoos,
            Notice.ENotice_Invalid_Param
        );
        return new Avatar(worn, eye, mouth, tattoo);
    }

    /// <summary>A dress, a top, a bottom or a coat: what a contest asks of every entry.</summary>
    public bool IsDressed => Clothes.Any(id => Outfits.PartOf(id) is 2 or 3 or 4 or 7);

    public override string ToString() => Of(Clothes, Eye, Mouth, Tattoo);
}
