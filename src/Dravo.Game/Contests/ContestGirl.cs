namespace Dravo.Game;

/// <summary>The main girl as the contests show other players' outfits on her, in the arena's dressing room.</summary>
public static class ContestGirl
{
    /// <summary>Brings her out bare and faceless, and keeps her hidden until an entry is shown.</summary>
    public static void Prepare()
    {
        var girl = Windows.Girl;
        girl.Active = true;
        girl.Send("Reset", new AvtData());
        girl.Send(nameof(ClothingManager.Change_BG_1v1_Play));
        girl.Send(nameof(ClothingManager.HideGirl));
    }

    /// <summary>
    /// Dresses her in an entry. Entries carry no colour levels, so she keeps those of the player's own outfit, and the
    /// entry becomes the current outfit.
    /// </summary>
    public static void Show(AvtData outfit)
    {
        var girl = Windows.Girl;
        girl.Send("DeleteAttire");
        ClothingResManager.GetInit().ClearAllAssetBundle(true);
        girl.Send("Reset", outfit);
        girl.Send(nameof(ClothingManager.ShowGirl));
    }

    public static void Dismiss()
    {
        var girl = Windows.Girl;
        girl.Send(nameof(ClothingManager.HideAll));
        girl.Active = false;
    }
}

/// <summary>One contest entry as the rankings and the grading show it.</summary>
public sealed record TaxisData(string strUid, string strName, AvtData avtData, int nScore)
{
    /// <summary>Reads a row of a ranking, or the entry of a grading reply.</summary>
    public static TaxisData From(JsonData row) =>
        new(row.Text("uid"), row.Text("name"), GameData.String_To_AvtData(row.Text("avt")), row.IntOr("score", 0));
}
