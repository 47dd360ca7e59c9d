using System.Runtime.CompilerServices;
using System.Text.Json;
using Dravo.Game.Net;

namespace Dravo.Game.Store;

/// <summary>Our own platform SDK. An operation that a platform lacks throws a <see cref="NotImplementedException"/>.</summary>
public abstract class HalvekGameSDK
{
    private static readonly JsonSerializerOptions HostFormat = new() { Encoder = JsonData.Format.Encoder };

    /// <summary>The Android one on every system: no other is part of this build.</summary>
    public static HalvekGameSDK Instance => App.Shared<HalvekGameSDKAndroid>();

    public Action<HalvekGameCallbackData>? OnInitCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnLoginCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnSwitchLoginCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnPayCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnIOSPayCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnLogoutCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnSDKExitCallback { get; set; }
    public Action<HalvekGameCallbackData>? OnErrCallback { get; set; }

    /// <summary>Runs an operation that the platform may lack, which is then only logged.</summary>
    public static void Attempt(Action<HalvekGameSDK> operation)
    {
        try
        {
            operation(Instance);
        }
        catch (NotImplementedException lack)
        {
            App.Log.Error(lack.Message);
        }
    }

    [Kept(KeptFor.Host)]
    public virtual void Init() => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual void Login() => throw Lacks();

    /// <param name="customData">The social service: "WX", "WB" or "QQ".</param>
    public virtual void LoginCustom(string customData) => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual void SwitchLogin() => throw Lacks();

    /// <returns>Whether a log-out has begun.</returns>
    public virtual bool Logout() => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual bool ShowAccountCenter() => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual void SubmitGameData(HalvekGameExtraData data) => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual bool SDKExit(HalvekGameExtraData? data) => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual void Pay(HalvekGamePayData data) => throw Lacks();

    public virtual void Pay(HalvekGamePayIOSData data) { }

    [Kept(KeptFor.OtherPlatform)]
    public virtual void IOSPay(HalvekGamePayIOSData data) { }

    public virtual void IOSPay(int iProductPrice, int iProductID) => throw Lacks();

    public virtual bool IsSupport(string functionName) => throw Lacks();

    [Kept(KeptFor.Host)]
    public virtual void Restart() => throw Lacks();

    public virtual void FoceExit() => throw Lacks();

    /// <param name="strData">A <see cref="StoredReceipt"/>.</param>
    public virtual void VerfiyCert(string strData) => throw Lacks();

    protected static string Encode<T>(T record) => JsonSerializer.Serialize(record, HostFormat);

    protected NotImplementedException Lacks([CallerMemberName] string operation = "") =>
        new($"{GetType().Name} has no {operation}.");
}

/// <summary>For a system without an SDK: it lacks every operation.</summary>
public sealed class HalvekGameSDKDefault : HalvekGameSDK;
