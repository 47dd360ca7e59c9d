using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>One choice of the refit list: a floor (its id and no carpet) or a carpet (its id and no floor).</summary>
public sealed record ShopRefit(int nFloorID, int nCarpetID, ShopBeautyElementTle? refitInfo)
{
    public static ShopRefit None { get; } = new(0, 0, null);

    public bool IsFloor => nFloorID != 0;
    public bool IsCarpet => nCarpetID != 0;

    /// <summary>Three texts around the name and the price: those of a floor's, or of a carpet's.</summary>
    public string Describe(int floorFirst, int carpetFirst)
    {
        if (refitInfo is null || !IsFloor && !IsCarpet)
            return "";
        var first = IsFloor ? floorFirst : carpetFirst;
        return $"{Texts.Of(first)}{refitInfo.name}{Texts.Of(first + 1)}{refitInfo.money}{Texts.Of(first + 2)}";
    }
}

/// <summary>The floors and carpets that her shop could have instead of its own.</summary>
public sealed class ShopRefitWindow : Component
{
    public const string Name = "Panel-ShopRefit";

    /// <summary>The most choices that the list shows.</summary>
    public const int m_nElementNum = 20;

    public Label m_Title_Label { get; set; } = null!;
    public List<ShopRefit> m_RefitData { get; } = [];
    public DragList<ShopRefit_Element> m_ElementList { get; set; } = null!;

    /// <summary>Leaves the shop for the list, as its refit button does.</summary>
    public static void ShopRefitWindow_Open()
    {
        Windows.Hide(AinShopWindow.Name);
        Base.GetInit().GetScene(AinShop.Name)?.Active = false;
        Windows.Open(Name);
    }

    /// <summary>Every floor but the one in use, then every carpet but the one in use.</summary>
    public static IEnumerable<ShopRefit> Choices()
    {
        var shop = ShopHelper.InStance;
        var floors = shop.mShopBeautyFloorTles.Values.Where(floor => floor.id != shop.mFloorID);
        var carpets = shop.mShopBeautyCarpetTles.Values.Where(carpet => carpet.id != shop.mCarpetID);
        return floors
            .Select(floor => new ShopRefit(floor.id, 0, floor))
            .Concat(carpets.Select(carpet => new ShopRefit(0, carpet.id, carpet)))
            .Take(m_nElementNum);
    }

    [Message]
    public void Reset()
    {
        m_RefitData.Clear();
        m_RefitData.AddRange(Choices());
        m_ElementList.Fill(m_RefitData, (cell, choice) => cell.SetRefitData(choice));
    }

    public void Close()
    {
        Windows.Hide(Name);
        AinShopWindow.Return();
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50666);
}

/// <summary>A row of the refit list. Choosing one she can afford shows it in the shop and asks her to confirm.</summary>
public sealed class ShopRefit_Element : Component
{
    public ShopRefit m_Data { get; private set; } = ShopRefit.None;
    public Label m_InfoLabel { get; set; } = null!;
    public Picture Preview { get; set; } = null!;

    public void SetRefitData(ShopRefit choice)
    {
        m_Data = choice;
        m_InfoLabel.Text = choice.Describe(50660, 50663);
        var picture = choice.IsFloor
            ? ShopDecorations.FloorPicture(choice.nFloorID)
            : ShopDecorations.CarpetPicture(choice.nCarpetID);
        Preview.Texture = null;
        DownloadManager
            .GetInit()
            .LoadPicture(picture, texture => Preview.Texture = m_Data == choice ? texture : Preview.Texture);
    }

    public void SelectOne()
    {
        if (m_Data.refitInfo is not { } info || !Purse.Require(ItemDesc.Gold(info.money)))
            return;
        Windows.Show(RefitConfirmWindow.Name)?.Send(RefitConfirmWindow.SetRefitDataMessage, m_Data);
        Windows.Hide(ShopRefitWindow.Name);
        AinShopWindow.Return();
        var scene = Base.GetInit().GetScene(AinShop.Name);
        if (m_Data.IsFloor)
            scene?.Send(AinShop.SetFloorMessage, m_Data.nFloorID);
        else
            scene?.Send(AinShop.SetCarpetMessage, m_Data.nCarpetID);
    }

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        SelectOne();
    }
}

/// <summary>Asks whether to buy the floor or carpet that the shop shows as a preview.</summary>
public sealed class RefitConfirmWindow : Component
{
    public static readonly Message<ShopRefit> SetRefitDataMessage = new(nameof(SetRefitData));

    public const string Name = "Panel-ShopRefitConfirm";

    /// <summary>The statistics event of a refit bought, with the new floor's or carpet's id.</summary>
    private const string RefitStatistic = "5";

    public ShopRefit m_Data { get; private set; } = ShopRefit.None;
    public Label m_InfoLabel { get; set; } = null!;

    [Message]
    public void SetRefitData(ShopRefit choice)
    {
        m_Data = choice;
        m_InfoLabel.Text = choice.Describe(50630, 50633);
    }

    public void RefitConfirm()
    {
        Owner.Send(Messages.ScaleEnd);
        var (floor, carpet) = (m_Data.nFloorID, m_Data.nCarpetID);
        if (m_Data.IsFloor)
            ShopAssistHelper.InStance.OnAskChangeFloor(
                floor,
                reply => TakeAnswer("换地板", "店铺改装(地板)", floor, reply)
            );
        else if (m_Data.IsCarpet)
            ShopAssistHelper.InStance.OnAskChangeCarpet(
                carpet,
                reply => TakeAnswer("换地毯", "店铺改装(地毯)", carpet, reply)
            );
    }

    public void RefitCancel()
    {
        Owner.Send(Messages.ScaleEnd);
        AinShopWindow.Return();
    }

    /// <summary>Whatever the answer, the shop shows again what it has, so that a refused preview does not stay.</summary>
    private static void TakeAnswer(string what, string statistic, int id, Reply reply)
    {
        App.Log.Info($"{what}{reply.Result}");
        if (reply.Ok)
            StatAgent.onEvent(RefitStatistic, statistic, id);
        AinShopWindow.Return();
        GameData.ShowNotice(reply.Result);
    }
}
