using Dravo.Game.Dress;

namespace Dravo.Game.Social;

/// <summary>Another player's outfit, as the player card reads it from her looks.</summary>
public sealed class FriendFreeDressModel
{
    public int avtEye { get; init; }
    public int avtMouth { get; init; }
    public int avtAdorn { get; init; }
    public AvtData avtaCloth { get; init; }
    public AvtData avtaColor { get; init; }

    /// <summary>Empty when she has no outfit to show.</summary>
    public string clothStr { get; init; } = "";
    public string color { get; init; } = "";
    public int background { get; init; }

    public static FriendFreeDressModel From(FriendRoleEx roleEx) =>
        new()
        {
            avtEye = roleEx.avtEye,
            avtMouth = roleEx.avtMouth,
            avtAdorn = roleEx.avtAdorn,
            clothStr = roleEx.cloth,
            color = roleEx.color,
            avtaCloth = GameData.String_To_AvtData(roleEx.cloth),
            avtaColor = GameData.String_To_AvtData(roleEx.color),
            background = roleEx.background,
        };
}
