namespace Dravo.Game;

/// <summary>Opens the panel of a fight's result.</summary>
internal static class BattleResults
{
    public static void Open(BattleResultVo result) => App.Log.Info($"对战结果: {(result.suc ? "胜利" : "失败")}");
}
