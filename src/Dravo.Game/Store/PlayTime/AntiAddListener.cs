/*
 * Sends play-time events and payment checks to the service at antiurl, as HTTP queries that differ
 * only in their option and token.
 */
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>The play-time control that talks to the service itself.</summary>
public sealed class AntiAddListener : PlayTimeControl<AntiAddListener>
{
    private string _curEventToken = "";

    protected override void SendStart()
    {
        // A fresh token marks each start, and SendEnd repeats it to close the same period.
        _curEventToken = $"{Guid.NewGuid()}";
        Fetch(AddressOf("game_start", _curEventToken), OnSuccess(_ => _report()));
    }

    protected override void SendEnd(Action<JsonData> answered) =>
        Fetch(AddressOf("game_end", _curEventToken), answered);

    protected override void SendReport(uint seconds) =>
        Fetch(AddressOf("report", seconds), OnSuccess(reply => TakeWarning(reply["antiaddInfo"])));

    protected override string PaymentAddress(int amount) => AddressOf("check_pay", amount);

    /// <summary>
    /// What token holds depends on option: 300 seconds of play give option=report and token=300.
    /// </summary>
    private string AddressOf(string option, object token) =>
        QueryAddress.Of(
            Config.InStance.antiurl,
            ("uid", Uid),
            ("plat", plat),
            ("option", option),
            ("token", token),
            ("sig", Key)
        );
}
