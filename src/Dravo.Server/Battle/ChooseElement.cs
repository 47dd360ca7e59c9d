namespace Dravo.Server;

internal sealed class ChooseElement : ICommand
{
    public int Id => 7401;

    public object Run(Call call)
    {
        var element = call.Int("ele");
        Refusal.Unless(call.Player.Element == 0, Notice.ENotice_hero_hasEle);
        Refusal.Unless(OwnedHero.IsElement(element), Notice.ENotice_hero_eleError);
        call.Player.ChooseElement(element);
        return new { ele = element, herolist = OwnedHero.DescribeAll(call.Player) };
    }
}
