using Dravo.Game.Data;
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>The line that tells what selling a cloth earns, and how far the player has got.</summary>
public static class SalePrizeText
{
    private const int TextsPerPrize = 3;
    private const int PrizeKinds = 3;

    private static readonly Wording Dressing = new(Lead: 50416, First: 50417);

    public static bool HasPrize(AttireTle attire) =>
        (EAttireAchieveRw)attire.nAchieveRwType
            is >= EAttireAchieveRw.EAAR_TYPE_MONEY
                and <= EAttireAchieveRw.EAAR_TYPE_POWERMAX;

    public static string Of(AttireTle attire) => Of(attire, Dressing);

    public static string Of(AttireTle attire, Wording wording)
    {
        if (!HasPrize(attire))
            return Texts.Of(wording.First + PrizeKinds * TextsPerPrize);

        var name = wording.First + (attire.nAchieveRwType - 1) * TextsPerPrize;
        var (open, claimed, held) = (name + 1, name + 2, attire.Held());
        var lead = wording.Lead is { } id ? Texts.Of(id) : "";
        var prize =
            attire.nAchieveRwType == (int)EAttireAchieveRw.EAAR_TYPE_POWERMAX
                ? $"{Texts.Of(name)}{attire.nAchieveRwNum},"
                : $"{attire.nAchieveRwNum}{Texts.Of(name)}";
        var state = held.nPrize != 0 ? Texts.Of(claimed) : $"{Texts.Of(open)}{held.nHasSaledNum}/{attire.nAchieve}";
        return lead + prize + state;
    }

    /// <summary>A window's own texts for the line.</summary>
    /// <param name="First">
    /// The first of ten ids: the name, the open state and the claimed state of each kind of prize, then "no prize".
    /// </param>
    public sealed record Wording(int? Lead, int First);
}
