namespace Dravo.Game.Shell;

/// <summary>Shows a tip drawn by lot, and another every few seconds.</summary>
public sealed class RotatingTips : Component
{
    public Label TipLab { get; set; } = null!;
    public IReadOnlyList<string> TipList { get; set; } = [];

    /// <summary>Markup put in front of every tip.</summary>
    public string fontColor { get; set; } = "";
    public float fChangeTime { get; set; }

    private float curTime;

    public static IReadOnlyList<string> WhileLoading => Tips(tax: "", shareGems: "");

    public static IReadOnlyList<string> WhileUpdating => Tips(tax: "20%的", shareGems: "20");

    protected override void OnEnabled() => ShowAnother();

    protected override void OnFrame()
    {
        curTime -= DeltaTime;
        if (curTime <= 0)
            ShowAnother();
    }

    /// <summary>
    /// The tips, less those that send her to what the game keeps hidden (consigning, and other players' shops, where she
    /// would buy or challenge), so that none promises what she cannot find.
    /// </summary>
    private static string[] Tips(string tax, string shareGems) =>
        [
            .. new (string Tip, bool OfHidden)[]
            {
                ("服装制作要比直接购买便宜哦，可以省不少银子。", false),
                ("衣衣可以去店铺寄售，卖给小伙伴们哦", true),
                ("可以去别人的店铺里买衣服，超省钱！", true),
                ($"每件售出的衣服，都会被扣除{tax}税金，掌柜们要注意啊！", false),
                ("很多衣服都有销售奖励的哦", false),
                ("30天累计登录中的服装是可以补签的。", false),
                ("心跳1对1既拼审美，还拼手速", false),
                ("在店铺里挑战其他玩家只有前五次会有奖励哦！", true),
                ("消息中心最多只能保留20条消息", false),
                ("亲们可以在“奖励预览”中查看不同得分段的奖品哦", false),
                ("衣橱里可以显示全部服装，也可以查看“已获得”服装和“未获得”服装哦", false),
                ("去店铺售卖有“销售奖励”标识的服装，可以增加体力上限哦", false),
                ("布偶等个别特殊类饰品可以在做任务时加固定分哦", false),
                ("去别人的店铺挑战获胜，可以获得星星哦！", true),
                ("高星级的服装最好不要卖给店铺中行走的顾客，不然你会亏的呦", false),
                ($"每天第一次分享成功可获得{shareGems}宝石哦", false),
            }
                .Where(tip => !tip.OfHidden || GameSettings.ShowsHidden)
                .Select(tip => tip.Tip),
        ];

    private void ShowAnother()
    {
        curTime = fChangeTime;
        TipLab.Text = fontColor + App.Random.Pick(TipList);
    }
}
