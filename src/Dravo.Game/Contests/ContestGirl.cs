using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The main girl as the contests show other players' outfits on her, in the arena's dressing room.</summary>
public static class ContestGirl
{
    /// <summary>Brings her out bare and faceless, and keeps her hidden until an entry is shown.</summary>
    public static void Prepare()
    {
        var girl = Windows.Girl;
        girl.Active = true;
        girl.Send(ClothingManager.ResetMessage, new AvtData());
        girl.Send(ClothingManager.ChangeBG1v1PlayMessage);
        girl.Send(ClothingManager.HideGirlMessage);
    }

    /// <summary>
    /// Dresses her in an entry. Entries carry no colour levels, so she keeps those of the player's own outfit, and the
    /// entry becomes the current outfit.
    /// </summary>
    public static void Show(AvtData outfit)
    {
        var girl = Windows.Girl;
        girl.Send(Avatar.DeleteAttireMessage);
        ClothingResManager.GetInit().ClearAllAssetBundle(true);
        girl.Send(ClothingManager.ResetMessage, outfit);
        girl.Send(ClothingManager.ShowGirlMessage);
    }

    public static void Dismiss()
    {
        var girl = Windows.Girl;
        girl.Send(Messages.HideAll);
        girl.Active = false;
    }
}

/// <summary>One contest entry as the rankings and the grading show it.</summary>
public sealed record TaxisData(string strUid, string strName, AvtData avtData, int nScore)
{
    public static TaxisData From(ContestScore row) =>
        new(row.uid, row.name, GameData.String_To_AvtData(row.avt), row.score);
}
