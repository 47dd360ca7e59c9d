namespace Dravo.Server;

internal sealed class UnlockHero : ICommand
{
    public int Id => 7402;

    public object Run(Call call)
    {
        var player = call.Player;
        var id = call.Int("tid");
        var unit = OwnedHero.UnitOf(id);
        Refusal.Unless(call.Tables.Heroes.TryGetValue(id, out var template), ResultCode.NoSuchHero);
        Refusal.If(player.Element == 0 || id != OwnedHero.TemplateOf(player.Element, unit), ResultCode.NoSuchHero);
        Refusal.If(player.Heroes.Exists(hero => hero.Unit == unit), ResultCode.NotAllowed);

        call.Purse.SpendDust(template.DustToLeave(level: 0));
        return new { hero = player.AddHero(unit).Describe(player.Element) };
    }
}
