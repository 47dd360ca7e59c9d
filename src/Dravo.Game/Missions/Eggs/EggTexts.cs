/*
 * Numbers the texts of the egg window and its eggs, which fetch them by Texts.Of; two of them
 * enclose a price.
 */
namespace Dravo.Game.Missions;

public static class EggTexts
{
    public const int Break = 50495;
    public const int Gold = 50496;
    public const int Gems = 50497;
    public const int Close = 50498;
    public const int BuyAll = 50499;
    public const int NoneLeft = 50500;
    public const int Free = 50501;
    public const int BeforePrice = 50502;
    public const int AfterPrice = 50503;
}
