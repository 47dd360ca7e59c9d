using System.Text.Json;
using Dravo.Server.Accounts;

namespace Dravo.Desktop;

/// <summary>Plays the part of the phone application and its channel SDK.</summary>
public sealed class StandInHost(HostSettings settings, Uri server, Action<string> openAddress) : IHost
{
    private const string Bridge = PlatformManager.ObjectName;

    /// <summary>Where the device keeps the secret of each account that has signed in on it.</summary>
    public const string SecretPreference = "PlatformSecret:";

    /// <summary>Calls that a phone's host takes without a word.</summary>
    private static readonly string[] Unanswered =
    [
        "CheckObtainOwnedPurchases",
        "OpenLog",
        "sendStartInfo",
        "PlayerPay",
        "PlayerBuy",
        "PlayerUse",
        "PlayerLevup",
        "StartLevel",
        "FailLevel",
        "FinishLevel",
        "PageStart",
        "PageEnd",
        "onEvent",
    ];

    private readonly PlayTimeModule playTime = new(settings.Account);

    public HostSystem System => settings.System;

    public bool IsEditor => false;

    public string DeviceId => $"desktop-{settings.Account}";

    /// <summary>Whom orders are filed for; empty until the game has named its player.</summary>
    public string PlayerUid { get; private set; } = "";

    /// <remarks>"ExitGame" is declined on purpose: the game then asks the question itself.</remarks>
    public string Call(string method, params string[] arguments) =>
        method switch
        {
            "GetPlatformName" => settings.Channel,
            "GetToken" => $"1,{Uri.EscapeDataString(settings.Account)},openkey,pay_token,desktop,pfkey",
            "doSdkLogin" or "doSdkLoginWX" => Answer(Bridge, "LoginSuccess", SessionId),
            "doSdkLogout" => LogOut(),
            "doSdkPay" when arguments is [var fen, var name, var goods, var count] => Charge(
                new Bill(PlayerUid, SessionId, settings.Channel, fen, name, goods, count)
            ),
            "OpenShare" when arguments is [_, _, _, var picture, var receiver] => Share(picture, receiver),
            "anti_game_start" or "anti_game_end" or "anti_report" => Answer(
                Bridge,
                "OnNavtiveFuncCallback",
                playTime.Answer(method)
            ),
            "isSupport" => $"{arguments is ["Logout"]}",
            "loginCustom" => LogInThroughSdk(),
            "logout" => LogOutOfSdk(),
            "SetPlayerInfo" when arguments is [_, var uid, ..] => Remember(uid),
            _ when Unanswered.Contains(method) => "",
            _ => throw new HostException($"The host at {server} has no method \"{method}\"."),
        };

    public void OpenAddress(string address) => openAddress(address);

    /// <summary>
    /// What proves the account to the channel's pages: its name with the secret that this device was handed the
    /// first time it signed in with it, and keeps in its preferences, as the game keeps a guest's key.
    /// </summary>
    private string SessionId
    {
        get
        {
            var preference = SecretPreference + settings.Account;
            if (!App.Preferences.Has(preference))
            {
                App.Preferences.Set(preference, ChannelAccount.NewSecret());
                App.Preferences.Save();
            }
            return ChannelAccount.Credential(settings.Account, App.Preferences.GetString(preference));
        }
    }

    /// <summary>Accepts a call, whose answer reaches the game in a later frame.</summary>
    private static string Answer(string receiver, string message, string text = "")
    {
        Run.Current.SendFromHost(receiver, message, text);
        return "";
    }

    private static void AnswerAsSdk(string message, string data = "") =>
        Answer(
            HalvekGameSDKCallBack.ObjectName,
            message,
            JsonSerializer.Serialize(
                new
                {
                    code = "0",
                    msg = "",
                    data,
                }
            )
        );

    private static string Share(string picture, string receiver)
    {
        ShareBanner.Show(picture);
        return Answer(receiver, "onShareSuccess");
    }

    /// <summary>The game leaves it to its host to set the SDK up. Both social applications count as installed.</summary>
    private string LogInThroughSdk()
    {
        SDKCallBack.Instance.init();
        AnswerAsSdk("OnInitCallback", "true,true");
        AnswerAsSdk("OnLoginCallback", SessionId);
        return "";
    }

    /// <summary>The SDK's own answer leads nowhere; the channel's takes the game back to its start.</summary>
    private string LogOutOfSdk()
    {
        AnswerAsSdk("OnLogoutCallback");
        return LogOut();
    }

    private string Charge(Bill bill)
    {
        PaySheet.Open(bill, server);
        return "";
    }

    private string Remember(string uid)
    {
        PlayerUid = uid;
        return "";
    }

    private string LogOut()
    {
        PlayerUid = "";
        return Answer(Bridge, "LogoutSuccess");
    }
}
