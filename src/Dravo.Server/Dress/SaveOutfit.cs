namespace Dravo.Server;

internal sealed class SaveOutfit : ICommand
{
    public int Id => 6104;

    public object Run(Call call)
    {
        var (cloth, color) = (call.Text("cloth"), call.Text("color"));
        var outfit = Outfits.Parse(cloth, color);
        foreach (var (attire, level) in outfit)
            ChooseColor.RequireColor(call.Player, attire, level);
        call.Player.Outfit = outfit;
        return new { cloth, color };
    }
}
