namespace Dravo.Game.Player;

/// <summary>Keeps three labels showing the player's gold, gems and power.</summary>
public sealed class PlayerWindow : Component
{
    public Label Gold { get; set; } = null!;
    public Label Gems { get; set; } = null!;
    public Label Power { get; set; } = null!;

    protected override void OnFrame()
    {
        var player = PlayerHelper.InStance;
        Gold.Text = player.mGold.ToString();
        Gems.Text = player.mGem.ToString();
        Power.Text = $"{player.mPower}/{player.mPowerMax}";
    }
}
