using Dravo.Game.Data;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>What the cat has to say about a grade.</summary>
public sealed class CatHelper : Singleton<CatHelper>
{
    /// <summary>Language ids by grade.</summary>
    private ILookup<int, int>? mCatQuotes;

    public void Start() =>
        mCatQuotes = DBHelper
            .InStance.GetTleDBHelper()
            .ReadTable(DBTNameHelper.strDBTableCatSayName)
            .ToLookup(row => row.Int(0), row => row.Int(1));

    public void Clear() => mCatQuotes = null;

    /// <summary>Any one of the grade's comments. Grades above S share its list.</summary>
    public string CatQuote(int lv)
    {
        var quotes = mCatQuotes?[Math.Min(lv, (int)EMissionEvaLV.EMISSIONEVA_LV_S)].ToList();
        return quotes is [_, ..] ? Texts.Of(App.Random.Pick(quotes)) : "";
    }
}
