using Dravo.Game.Net;

namespace Dravo.Game.Player;

/// <summary>The page on which the daily portion of power is claimed.</summary>
public sealed class GetPowerWindow : Component
{
    public const string Name = "Panel-GetPowerWindow";

    public UIButton m_Button_Get { get; set; } = null!;

    /// <summary>Stands in the button's place once the server has said that there is nothing to claim.</summary>
    public SceneObject Taken { get; set; } = null!;

    public void Claim()
    {
        var before = PlayerHelper.InStance.mPower;
        DailyPowerHelper.InStance.OnAskGetDailyPower(
            Reply.OnSuccess(reply =>
            {
                var gained = reply.Record<SCRetDailyPower>().power - before;
                GameData.ShowItemGet(ItemDesc.Power(Math.Max(0, gained)));
                Offer(false);
            })
        );
    }

    protected override void OnEnabled()
    {
        m_Button_Get.Owner.Active = Taken.Active = false;
        DailyPowerHelper.InStance.OnAskDailyPowerInfo(reply =>
        {
            if (reply.Ok)
                Offer(reply.Record<SCRetDailyPowerInfo>() is { active: 1, prize: 1 });
        });
    }

    private void Offer(bool available) => (m_Button_Get.Owner.Active, Taken.Active) = (available, !available);
}
