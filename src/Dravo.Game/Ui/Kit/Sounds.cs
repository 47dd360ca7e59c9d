namespace Dravo.Game.Ui;

/// <summary>The names of the sound effects, for <see cref="Mixer.Play(string)"/>.</summary>
public static class Sounds
{
    public const string Click = "click";
    public const string Wear = "wear";
    public const string Reward = "reward";
    public const string Coin = "coin";
    public const string Stamp = "stamp";
    public const string Star = "star";
    public const string GoodResult = "result-good";
    public const string BadResult = "result-bad";
}
