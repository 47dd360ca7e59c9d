using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Shell;

namespace Dravo.Game;

public sealed partial class GameData
{
    private const int AvatarStringFields = 18;

    private static readonly IReadOnlyList<EAvtPart> DisplayOrder =
    [
        EAvtPart.HAIRFRONT,
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        EAvtPart.DRESS,
        EAvtPart.OVERCOAT,
        .. AvtData.Slots.SkipWhile(part => part != EAvtPart.SOCKS),
    ];

    /// <summary>The outfit on the girl being dressed.</summary>
    public AvtData m_Avt;

    /// <summary>The colour levels of <see cref="m_Avt"/>; every girl's "Reset" reads them.</summary>
    public AvtData m_AvtColor;

    /// <summary>The outfit as the server holds it.</summary>
    public AvtData m_Avt2;

    /// <summary>The colour levels of <see cref="m_Avt2"/>.</summary>
    public AvtData m_AvtColor2;

    public static int GetAvtInfo(EAvtPart part) => GetInit().m_Avt[part];

    /// <summary>Books an item in the current outfit, in its plain colour.</summary>
    public static void ModifyAvtInfo(EAvtPart part, int nID)
    {
        GetInit().m_Avt[part] = nID;
        ModifyAvtColorInfo(part, 0);
    }

    public static int GetAvtColorInfo(EAvtPart part) => GetInit().m_AvtColor[part];

    public static void ModifyAvtColorInfo(EAvtPart part, int nID) => GetInit().m_AvtColor[part] = nID;

    /// <summary>Whether the current outfit wears the item, in any colour.</summary>
    public static bool IsUsed(int nID) => GetInit().m_Avt.Clothes().Contains(AttireId.Plain(nID));

    /// <summary>Sorts plain ids into their slots; of two for one part the later stays.</summary>
    public static AvtData ConvertToAvtDataFromArray(IEnumerable<int> idArray)
    {
        var outfit = new AvtData();
        foreach (var id in idArray)
            outfit[AttireId.PartOf(id)] = id;
        return outfit;
    }

    public static string AvtData_To_String(AvtData avtData) =>
        string.Join(',', [.. avtData.Clothes(), avtData.nEye_ID, avtData.nMouth_ID, avtData.nTattoo_ID]);

    /// <summary>Reads an avatar string. A shorter list is taken as attire ids, so "" gives the empty outfit.</summary>
    /// <exception cref="FormatException">An entry is not a number.</exception>
    public static AvtData String_To_AvtData(string strText)
    {
        var entries = strText.Split(',', StringSplitOptions.RemoveEmptyEntries);
        int[] numbers = [.. entries.Take(AvatarStringFields).Select(int.Parse)];
        if (numbers.Length < AvatarStringFields)
        {
            DebugLogManager.Log("String_To_AvtData 字符串数量少于 18");
            return ConvertToAvtDataFromArray(numbers);
        }

        var outfit = new AvtData { Face = new Face(numbers[^3], numbers[^2], numbers[^1]) };
        foreach (var (part, number) in AvtData.Slots.Zip(numbers))
            outfit[part] = number;
        return outfit;
    }

    /// <summary>The sum of the score marks of the outfit's clothes.</summary>
    public static int AvtData_To_Score(AvtData avtData) =>
        avtData.Clothes().Where(id => id > 0).Sum(id => AttireTleHelper.InStance.FindAttireTle(id)?.nCMark ?? 0);

    /// <summary>The plain ids among these, ordered as lists show their parts.</summary>
    public static List<int> AttireID_Taxis(IEnumerable<int> inputList)
    {
        var byPart = inputList.ToLookup(AttireId.PartOf);
        return [.. DisplayOrder.SelectMany(part => byPart[part])];
    }
}
