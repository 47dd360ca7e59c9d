using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>One entry of the event page: a sub-page of its own, or a window over the hub.</summary>
/// <param name="Window">Null for an entry that opens the sub-page of its number.</param>
public sealed record ActivityEntry(
    int Number,
    string ChildName,
    string Title,
    string Tagline,
    string Icon,
    string? Window
);

/// <summary>The event page of the activity hub: a list of entries, each opening a sub-page or a window.</summary>
public sealed class ActivitiesEvent : Component
{
    /// <summary>The argument of <see cref="Open"/> that shows the list.</summary>
    public const int EntryList = -1;

    public const int Parts = 10;

    public static readonly Message<int> OpenMessage = new(nameof(Open));

    /// <summary>What the back buttons of the sub-pages send upwards.</summary>
    public static readonly Message<int> OpenWindowMessage = new(nameof(OpenWindow));

    public SceneObject m_Part_Obj { get; set; } = null!;

    /// <summary>By entry number; entries that open a window have none.</summary>
    public SceneObject?[] m_WindowList { get; } = new SceneObject?[Parts];

    /// <summary>The entries from the top, as the list shows them.</summary>
    public static IReadOnlyList<ActivityEntry> Entries { get; } =
    [
        new(1, "1-CashRecharge", "充值有礼", "充值就送限定装扮，和甜心一起闪亮登场", "hub-first-charge", null),
        new(6, "6-Vip", "VIP特权", "累计充值升级会员，每天多领宝石", "hub-vip", VipWindow.Name),
        new(0, "0-Present", "星河礼包", "五件舞会装扮只要2元，限购一次", "gift", null),
        new(3, "3-GemRaise", "宝石投资", "今天投一点，马上收更多", "icon-gem", null),
        new(5, "5-ProgressPrize", "金币储蓄罐", "闯关攒金币，攒满了一起拿", "hub-bank", null),
        new(2, "2-LevelPass", "过关有礼", "一路闯关，免费集齐一整套", "hub-suit", GuoGuanEvent.Name),
        new(4, "4-Invite", "邀请好友", "和好友互填邀请码，双方都能领宝石", "hub-friend", null),
        new(7, "7-MonthPrize", "每月签到", "每天来签个到，月底领大奖", "hub-sign-in", MonthPrizeWindow.Name),
        new(9, "9-GetPower", "领体力", "每天免费一份下午茶体力", "icon-power", GetPowerWindow.Name),
        new(8, "8-IPhone", "幸运大奖", "神秘大奖正在路上，敬请期待", "hub-prize", null),
    ];

    /// <summary>No flow offers these, so only a developer sees them.</summary>
    public static bool IsHidden(int number) => number is 4 or 8 && !GameSettings.ShowsHidden;

    [Message]
    public void Open(int n)
    {
        m_Part_Obj.Active = n < 0;
        foreach (var (k, page) in m_WindowList.Index())
            page?.Active = k == n;
    }

    public void Select(int number)
    {
        if (Entries.First(entry => entry.Number == number).Window is { } window)
            Windows.Open(window);
        else
            Open(number);
    }

    public void GoBack() => Open(EntryList);

    /// <summary>The back buttons of the sub-pages send this upwards; it leads back to the list.</summary>
    [Message]
    public void OpenWindow(int _) => Open(EntryList);
}
