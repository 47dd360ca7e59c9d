using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Dress;

/// <summary>Which clothes go together, and the text form of an outfit: 15 slots, then eye, mouth and tattoo.</summary>
internal static class Outfits
{
    private const int Hair = 1;
    private const int Top = 2;
    private const int Bottom = 3;
    private const int Shoes = 6;
    private const int Dress = 7;
    public const int FaceFields = 3;

    /// <summary>The part of each clothing field of an avatar string, in its order.</summary>
    public static readonly int[] PartOfSlot = [1, 4, 2, 3, 7, 5, 6, 8, 9, 10, 11, 12, 13, 14, 15];

    public static int PartOf(int attire) => attire / 1000;

    public static bool IsEssential(int attire) => PartOf(attire) is Hair or Top or Bottom or Shoes;

    public static bool Fits(int attire, IEnumerable<int> worn) =>
        !worn.Any(other => Clash(PartOf(attire), PartOf(other)));

    /// <summary>Puts on, in order, each cloth that goes with those before it.</summary>
    public static List<int> Assemble(IEnumerable<int> choices)
    {
        var worn = new List<int>();
        foreach (var attire in choices)
            if (Fits(attire, worn))
                worn.Add(attire);
        return worn;
    }

    public static string ClothText(PlayerSave player) =>
        ClothText(player.Outfit, player.Eye, player.Mouth, player.Tattoo);

    public static string ColorText(PlayerSave player) => ColorText(player.Outfit);

    /// <summary>How another player sees her: face, outfit and room.</summary>
    public static FriendRoleEx LooksOf(PlayerSave player) =>
        new()
        {
            avtEye = player.Eye,
            avtMouth = player.Mouth,
            avtAdorn = player.Tattoo,
            cloth = ClothText(player),
            color = ColorText(player),
            background = player.Room,
        };

    /// <param name="outfit">Each worn cloth's colour, by attire id.</param>
    public static string ClothText(IReadOnlyDictionary<int, int> outfit, int eye, int mouth, int tattoo) =>
        Join([.. Slots(outfit), eye, mouth, tattoo]);

    public static string ColorText(IReadOnlyDictionary<int, int> outfit) =>
        Join([.. Slots(outfit).Select(attire => outfit.GetValueOrDefault(attire)), .. new int[FaceFields]]);

    /// <summary>The colour of each worn cloth, by attire id. The face is the salon's business and is left out.</summary>
    public static Dictionary<int, int> Parse(string clothText, string colorText)
    {
        var worn = PartOfSlot.Zip(Fields(clothText), Fields(colorText)).Where(slot => slot.Second != 0).ToList();
        Refusal.If(worn.Any(slot => PartOf(slot.Second) != slot.First), Notice.ENotice_Invalid_Param);
        return worn.ToDictionary(slot => slot.Second, slot => slot.Third);
    }

    private static bool Clash(int part, int other) =>
        part == other || (part, other) is (Dress, Top or Bottom) or (Top or Bottom, Dress);

    private static IEnumerable<int> Slots(IReadOnlyDictionary<int, int> outfit) =>
        PartOfSlot.Select(part => outfit.Keys.FirstOrDefault(attire => PartOf(attire) == part));

    private static string Join(int[] fields) => string.Join(',', fields);

    private static int[] Fields(string text)
    {
        var fields = text.Split(',');
        Refusal.Unless(fields.Length == PartOfSlot.Length + FaceFields, Notice.ENotice_Invalid_Param);
        return
        [
            .. fields.Select(field =>
                int.TryParse(field, out var value) ? value : throw new Refusal(Notice.ENotice_Invalid_Param)
            ),
        ];
    }
}
