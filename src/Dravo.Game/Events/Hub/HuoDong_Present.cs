using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The gift pack: five pieces of a ball gown, bought once.</summary>
public sealed class HuoDong_Present : Component
{
    public const float CheckSeconds = 0.3f;
    public const int Goods = 28;
    public const int PriceFen = 200;

    public static readonly int[] Clothes = [7101, 1150, 10038, 6110, 14049];

    public SceneObject m_Girl_Obj { get; set; } = null!;
    public UIButton buyBtn { get; set; } = null!;
    public Label buyLabel { get; set; } = null!;

    public void ToMall() => ShareManager.GetInit().Pay_360(PriceFen, Goods, 1);

    protected override void OnEnabled() => m_Girl_Obj.ShowOutfit(Clothes);

    protected override void OnStart() => Every(CheckSeconds, checkBuy);

    private void checkBuy()
    {
        if (!PaidGoods.HasGiftPack)
            return;
        buyBtn.Enabled = false;
        buyLabel.Text = "已购买";
    }
}

/// <summary>The recharge page: a girl in what a top-up brings, and the way to the mall's pay page.</summary>
public sealed class HuoDong_CashRecharge : Component
{
    public static readonly int[] Clothes = [1148, 7099, 8064, 5094, 6108];

    public SceneObject m_Girl_Obj { get; set; } = null!;

    public void ToMall()
    {
        Windows.Delete(ActivitiesWindow.Name);
        Travel.LeaveHub(MallWindow.OpenPayPage);
    }

    protected override void OnEnabled() => m_Girl_Obj.ShowOutfit(Clothes);
}

internal static class ActivityGirls
{
    /// <summary>Dresses a display girl in plain clothes: the player's colour levels belong to her own.</summary>
    public static void ShowOutfit(this SceneObject girl, int[] clothes)
    {
        girl.Send(Messages.HideAll);
        girl.WearPlain(GameData.ConvertToAvtDataFromArray(clothes));
        girl.Send(ClothingManager.ShowGirlMessage);
    }
}
