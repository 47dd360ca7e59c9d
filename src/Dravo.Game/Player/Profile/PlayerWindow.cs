namespace Dravo.Game;

/// <summary>Keeps three labels showing the player's gold, gems and power.</summary>
public sealed class PlayerWindow : Component
{
    public Label Gold = null!;
    public Label Gems = null!;
    public Label Power = null!;

    protected override void OnFrame()
    {
        var player = PlayerHelper.InStance;
        Gold.Text = player.mGold.ToString();
        Gems.Text = player.mGem.ToString();
        Power.Text = $"{player.mPower}/{player.mPowerMax}";
    }
}
