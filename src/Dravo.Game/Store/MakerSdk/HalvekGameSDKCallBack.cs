/*
 * Takes the host's JSON answers as messages and passes each, parsed, to the matching slot on
 * HalvekGameSDK.Instance. InitCallback must have made the receiver before an answer can reach it.
 * A paid iPhone order takes a longer way: its receipt is stored and its verification started
 * before the slot hears of it.
 */
using System.Runtime.CompilerServices;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>Receives the SDK's answers from the host, and hands each to the callback that is set for it.</summary>
public sealed class HalvekGameSDKCallBack : SceneSingleton<HalvekGameSDKCallBack>
{
    public const string ObjectName = "(zivazazer_callback)";

    /// <summary>An SDK may report from a thread of its own, and two first callers must not make two receivers.</summary>
    private static readonly Lock _lock = new();

    /// <summary>
    /// Looked up anew for each answer, so a slot counts as it is set when the answer arrives.
    /// </summary>
    private static HalvekGameSDK Sdk => HalvekGameSDK.Instance;

    /// <summary>Creates the receiver if there is none yet.</summary>
    public static HalvekGameSDKCallBack InitCallback()
    {
        lock (_lock)
            return Instance;
    }

    public static readonly Message<string> OnInitCallbackMessage = new(nameof(OnInitCallback));

    [Message]
    public void OnInitCallback(string json) => Pass(json, Sdk.OnInitCallback);

    public static readonly Message<string> OnLoginCallbackMessage = new(nameof(OnLoginCallback));

    [Message]
    public void OnLoginCallback(string json) => Pass(json, Sdk.OnLoginCallback);

    public static readonly Message<string> OnSwitchLoginCallbackMessage = new(nameof(OnSwitchLoginCallback));

    [Message]
    public void OnSwitchLoginCallback(string json) => Pass(json, Sdk.OnSwitchLoginCallback);

    public static readonly Message<string> OnPayCallbackMessage = new(nameof(OnPayCallback));

    [Message]
    public void OnPayCallback(string json) => Pass(json, Sdk.OnPayCallback);

    public static readonly Message<string> OnLogoutCallbackMessage = new(nameof(OnLogoutCallback));

    [Message]
    public void OnLogoutCallback(string json) => Pass(json, Sdk.OnLogoutCallback);

    public static readonly Message<string> OnSDKExitCallbackMessage = new(nameof(OnSDKExitCallback));

    [Message]
    public void OnSDKExitCallback(string json) => Pass(json, Sdk.OnSDKExitCallback);

    public static readonly Message<string> OnErrCallbackMessage = new(nameof(OnErrCallback));

    [Message]
    public void OnErrCallback(string json) => Pass(json, Sdk.OnErrCallback);

    public static readonly Message<string> OnIOSPayCallbackMessage = new(nameof(OnIOSPayCallback));

    [Message]
    public void OnIOSPayCallback(string json)
    {
        // Both conditions must hold: another code, or a payment without data, skips the storing
        // and is only passed on.
        if (HalvekGameCallbackData.Parse(json) is { code: IOSPayCodes.Paid, data: { } payment })
        {
            // Must come before VerifyIfAny, which reads the receipt back from the preferences and
            // not from this variable. Saving first also leaves it there for a later try if the
            // game dies during verification.
            StoredReceipt.Keep(payment);
            App.Log.Info("苹果支付成功，并保存了凭证");
            StoredReceipt.VerifyIfAny();
        }
        // Runs for every code, so the listener also hears of progress and failure.
        Pass(json, Sdk.OnIOSPayCallback);
    }

    protected override void OnAwake()
    {
        // The fixed name and the survival of scene changes keep the receiver reachable under one
        // name for as long as the game runs.
        Owner.Name = ObjectName;
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// The compiler fills in the calling method's name as the answer, for example
    /// "OnLoginCallback". Only that name is logged, because the JSON may hold a session id or a
    /// receipt.
    /// </summary>
    private static void Pass(string json, Action<HalvekGameCallbackData>? slot, [CallerMemberName] string answer = "")
    {
        App.Log.Info($"The SDK has sent {answer}.");
        // With an empty slot the JSON isn't even parsed, as the null check skips the argument too.
        slot?.Invoke(HalvekGameCallbackData.Parse(json));
    }
}
