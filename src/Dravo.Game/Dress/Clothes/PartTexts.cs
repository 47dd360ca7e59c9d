/*
 * Names the clothing parts; the table is indexed by EAvtPart's number, so both must keep the same
 * order, and numbers outside it give "".
 */
namespace Dravo.Game.Dress;

public static class PartTexts
{
    public const string Accessories = "饰品";

    private static readonly IReadOnlyList<string> Names =
    [
        "",
        "发型",
        "上衣",
        "下装",
        "外套",
        "袜子",
        "鞋子",
        "连衣裙",
        "头饰",
        "耳饰",
        "项链",
        "手饰",
        "腰饰",
        "腿饰",
        "特殊",
        "包包",
    ];

    public static string NameOf(EAvtPart part) => Names.ElementAtOrDefault((int)part) ?? "";
}
