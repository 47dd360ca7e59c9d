namespace Dravo.Tests;

public sealed partial class TestGame
{
    /// <summary>Confirms the host's simulated payment, and waits for the goods to be shown.</summary>
    public void ConfirmPayment()
    {
        Click("确认支付");
        WaitUntil(() => CanClick("收下"));
    }
}
