using Dravo.Game.Battle;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game.Player;

/// <summary>The player who is logged in. Replies carry totals, which replace the amounts here; nothing caps them.</summary>
public sealed partial class PlayerHelper : Singleton<PlayerHelper>
{
    public const int zoneid = 1;
    public const string ZoneName = "星露花园II";

    public string mUID => PlatformHelper.Instance.PlatformUserID();
    public string mName { get; set; } = "";
    public int lockState { get; set; }

    public int mGold { get; set; }
    public int mGem { get; set; }
    public int mPower { get; set; }

    /// <summary>Where timed recovery stops; rewards may go beyond it.</summary>
    public int mPowerMax { get; set; }

    /// <summary>Magic stones.</summary>
    public int item1 { get; set; }
    public int item2 { get; set; }
    public int item3 { get; set; }
    public int dust { get; set; }

    public int level { get; set; }
    public int exp { get; set; }
    public int expMax { get; set; }

    /// <summary>Hero battles left today.</summary>
    public int battleCount { get; set; }
    public int mShareCount { get; set; }

    /// <summary>The mission she stands at on the world map.</summary>
    public int mPoint { get; set; }
    public int nMap { get; set; }
    public uint nMaxActivePoint { get; set; }

    public int mEyes { get; set; }
    public int mMouth { get; set; }
    public int mAdorn { get; set; }

    public Face Face
    {
        get => new(mEyes, mMouth, mAdorn);
        set => (mEyes, mMouth, mAdorn) = value;
    }

    /// <summary>The saved outfit and its colour levels, as avatar strings.</summary>
    public string mCloth { get; set; } = "";
    public string mColor { get; set; } = "";

    public int mVip { get; set; }
    public int mVipLev { get; set; }
    public int mVipDays { get; set; }

    /// <summary>Not 0 once today's gems of the VIP card are taken.</summary>
    public int mVipReward { get; set; } = 1;

    /// <summary>All she has ever paid, in fen.</summary>
    public int mPayRmb { get; set; }
    public List<int> mVipBuyRecord { get; private set; } = [];

    /// <summary>The one-time offers that she has used.</summary>
    public List<int> mLadiesWealFlag { get; private set; } = [];

    /// <summary>Seconds that the server's clock is ahead of this device's.</summary>
    public double serverTS => TimeTicker.Instance.Ahead;

    public int GetMoney() => mGold;

    public int GetGem() => mGem;

    public int GetPower() => mPower;

    public int GetPowerMax() => mPowerMax;

    public void SetMoney(int val) => mGold = val;

    public void SetGem(int val) => mGem = val;

    public void SetPower(int val) => mPower = val;

    [Kept(KeptFor.Interface)]
    public void SetPowerMax(int val) => mPowerMax = val;

    public void AddItem(ItemDesc item)
    {
        switch (item.Kind)
        {
            case EGameItemType.EITEM_TYPE_MONEY:
                mGold += item.Count;
                break;
            case EGameItemType.EITEM_TYPE_GEM:
                mGem += item.Count;
                break;
            case EGameItemType.EITEM_TYPE_ITEM1:
                item1 += item.Count;
                break;
            case EGameItemType.EITEM_TYPE_POWER:
                mPower += item.Count;
                break;
            case EGameItemType.EITEM_TYPE_MATERIAL:
                AddMaterialToDepot(item.Id, item.Count);
                break;
            case EGameItemType.EITEM_TYPE_ATTIRE:
                AddClothToDepot(item.Id, item.Count);
                break;
        }
    }

    public void AddClothToDepot(int id, int num) => AttrireDepotHelper.InStance.AddCloth(id, num);

    public void AddMaterialToDepot(int id, int num) => MaterialDepotHelper.InStance.AddMaterial(id, num);

    public void ModifyExp(int newLevel, int newExp, int newExpMax)
    {
        var rose = newLevel > level;
        (level, exp, expMax) = (newLevel, newExp, newExpMax);
        if (!rose)
            return;
        EventDispatcher.DispatchEvent(EventNames.UserLevelUp, new LevelupInfoVo(newLevel));
        HeroHelper.InStance.mainHero?.UpdateLevel(newLevel);
    }

    /// <summary>The server's time in seconds since 1970.</summary>
    public uint GetCurrentUnixTimeStamp() => (uint)TimeTicker.Instance.current;

    /// <summary>The server's time in this device's zone.</summary>
    [Kept(KeptFor.Toolbox)]
    public DateTime GetCurrentDateTime() => DateTimeExtension.FromUnixStamp(GetCurrentUnixTimeStamp());
}
