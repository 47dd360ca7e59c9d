namespace Dravo.Server;

internal sealed class ChangeFace : ICommand
{
    public const int Eyes = 13;
    public const int Mouths = 13;
    public const int Tattoos = 7;

    public int Id => 6101;

    public object Run(Call call)
    {
        var player = call.Player;
        player.Eye = Choice(call.Int("eye"), Eyes);
        player.Mouth = Choice(call.Int("mouth"), Mouths);
        player.Tattoo = Choice(call.Int("adorn"), Tattoos);
        return new
        {
            eye = player.Eye,
            mouth = player.Mouth,
            adorn = player.Tattoo,
        };
    }

    private static int Choice(int index, int count) =>
        index >= 0 && index < count ? index : throw new Refusal(ResultCode.InvalidParameter);
}
