/*
 * Turns SDK operations into named calls on App.Host, with records encoded as JSON text. Every call
 * goes through SDKCall, which turns a HostException into a log entry and null. Log-out, account
 * center and exit first ask the host whether it supports them.
 */
namespace Dravo.Game.Store;

/// <summary>Passes each operation to a method of the host, whose errors are logged and go no further.</summary>
public sealed class HalvekGameSDKAndroid : HalvekGameSDK
{
    public override void Init() => SDKCall("initSDK");

    public override void Login() => SDKCall("login");

    public override void LoginCustom(string customData) => SDKCall("loginCustom", customData);

    public override void SwitchLogin() => SDKCall("switchLogin");

    public override bool Logout() => CallIfSupported(nameof(Logout), "logout");

    public override bool ShowAccountCenter() => CallIfSupported(nameof(ShowAccountCenter), "showAccountCenter");

    public override void SubmitGameData(HalvekGameExtraData data) => SDKCall("submitExtraData", Encode(data));

    /// <summary>
    /// The host's exit takes one text in either case: the encoded record, or "0" when there is
    /// none.
    /// </summary>
    public override bool SDKExit(HalvekGameExtraData? data) =>
        CallIfSupported(nameof(SDKExit), "exit", data is null ? "0" : Encode(data));

    public override void Pay(HalvekGamePayData data) => SDKCall("pay", Encode(data));

    /// <summary>
    /// A failed call gives null, which doesn't parse and so counts as unsupported. Parsing ignores
    /// case: "true" and "True" both pass.
    /// </summary>
    public override bool IsSupport(string functionName) =>
        bool.TryParse(SDKCall("isSupport", functionName), out var supported) && supported;

    public override void Restart() => SDKCall("restartApplication");

    public override void FoceExit() => SDKCall("forceExit");

    private static string? SDKCall(string method, params string[] param)
    {
        try
        {
            return App.Host.Call(method, param);
        }
        catch (HostException exception)
        {
            App.Log.Error(exception.Message);
            return null;
        }
    }

    private bool CallIfSupported(string operation, string method, params string[] param)
    {
        if (!IsSupport(operation))
            return false;
        SDKCall(method, param);
        // True means that the operation is supported and was passed on; its outcome arrives
        // through a callback.
        return true;
    }
}
