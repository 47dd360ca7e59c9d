namespace Dravo.Server;

internal sealed class ChooseColor : ICommand
{
    public int Id => 6207;

    public object Run(Call call)
    {
        var (id, colorId) = (call.Int("id"), call.Int("colorId"));
        RequireColor(call.Player, id, colorId).Color = colorId;
        return new { id, colorId };
    }

    public static OwnedCloth RequireColor(PlayerSave player, int attire, int color)
    {
        Refusal.Unless(player.Clothes.TryGetValue(attire, out var cloth), Notice.ENotice_cloth_NoItem);
        Refusal.If(color < 0 || color > cloth.Level, Notice.ENotice_cloth_NoColor);
        return cloth;
    }
}
