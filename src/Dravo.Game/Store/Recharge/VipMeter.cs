using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The player's VIP level, and how far the yuan she has paid have brought her towards the next.</summary>
public sealed class VipMeter : Component
{
    private const float FaintestFill = 0.001f;

    public static int Paid => PlayerHelper.InStance.mPayRmb / ShareManager.FenPerYuan;

    /// <summary>0 at the top level.</summary>
    public static int Target =>
        Math.Max(0, VipInfoHelper.InStance.GetVipLevExp(PlayerHelper.InStance.mVipLev)) / ShareManager.FenPerYuan;

    public Picture Level { get; set; } = null!;
    public Picture Bar { get; set; } = null!;
    public Label Progress { get; set; } = null!;

    public void Refresh()
    {
        Level.Sprite = VipLevel.SpriteOf(PlayerHelper.InStance.mVipLev);
        Bar.FillAmount = Target == 0 ? 1 : (float)Paid / Target;
        Bar.Owner.Active = Bar.FillAmount >= FaintestFill;
        Progress.Text = $"{Paid}/{Target}";
    }

    protected override void OnEnabled() => Refresh();
}

internal static class VipMeterLayout
{
    /// <summary>A velvet band across the screen with the meter, and room for a button at its right end.</summary>
    public static VipMeter AddVipMeter(this SceneObject parent, float y)
    {
        var band = parent.AddPlate("vip-band", 0, y, 1020, 140).Named("vip").Owner;
        band.AddIcon("hub-vip", -424, 8, 136);
        band.AddGlint(-392, 44, interval: 3);
        band.AddLabel("累计充值（元），下次登录更新", -226, 28, TextStyle.Light.Sized(28), anchor: Anchor.Left);
        var bar = band.AddProgressBar(-10, -22, 440, 44).Named("Progress-FG");
        var track = bar.Owner.Parent!;
        track.Name = "Progress-BG";
        return band.Add<VipMeter>(meter =>
        {
            meter.Level = band.AddIcon(null, -312, 0, 92).Named("vipLvObj");
            meter.Bar = bar;
            meter.Progress = track.AddLabel("", 0, 1, TextStyle.OnPicture.Sized(30)).Named("Label-Progress");
        });
    }

    /// <summary>The band's way to the recharge page, with its first-charge sign.</summary>
    public static UIButton AddRechargeButton(this SceneObject parent, Action onClick, float y)
    {
        var button = parent.AddButton("充值", onClick, 366, y - 6, Tone.Gold, 230, 96);
        var sign = button
            .Owner.AddPlate("sign-tag", 14, 62, 190, 60)
            .Playing(Motion.Breathe(Pose.Of(y: 6), 1.6f))
            .Owner;
        sign.AddLabel("首充加倍", 0, 7, TextStyle.Light.Sized(28));
        button.Owner.Add<FirstChargeFlag>(flag => flag.m_Sign_Obj = sign);
        return button;
    }
}
