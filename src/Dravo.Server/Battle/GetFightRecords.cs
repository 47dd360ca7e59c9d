namespace Dravo.Server;

/// <summary>The last fights, oldest first.</summary>
internal sealed class GetFightRecords : ICommand
{
    public const int MostFights = 30;

    public int Id => 7303;

    public object Run(Call call) =>
        new
        {
            reclist = call
                .Player.Fights.TakeLast(MostFights)
                .Select(fight => new
                {
                    myoid = fight.MyOid,
                    myname = fight.MyName,
                    myarmy = fight.MyArmy,
                    otoid = fight.OtherOid,
                    otname = fight.OtherName,
                    otarmy = fight.OtherArmy,
                    win = fight.Won ? 1 : 0,
                    ts = fight.Time,
                }),
        };
}
