namespace Dravo.Game.Battle;

/// <summary>The two sides of a battle. On every client the player is Blue; each camp has a physics layer of its name.</summary>
public enum E_Camp
{
    None,
    Blue,
    Red,
}

public enum E_RoleType
{
    Warrior,
    Master,
}

public static class Camps
{
    public static string Layer(this E_Camp camp) => camp.ToString();

    public static E_Camp Enemy(this E_Camp camp) => camp == E_Camp.Blue ? E_Camp.Red : E_Camp.Blue;

    /// <summary>The name of the camp's master object, by which the other side finds it.</summary>
    public static string MasterName(this E_Camp camp) => camp == E_Camp.Blue ? "Blue" : "Red";
}
