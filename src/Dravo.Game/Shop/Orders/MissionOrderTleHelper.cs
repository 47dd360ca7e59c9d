using Dravo.Game.Data;
using Dravo.Game.Dress;

namespace Dravo.Game.Shop;

/// <summary>What a customer's order asks for, and what she says to the cloth handed in.</summary>
/// <param name="Part">The part of the cloth she asks for, <see cref="EAvtPart.HAIRBACK"/> when any will do.</param>
public sealed record MissionOrderTle(
    int nOrderID,
    string strName,
    string strDesc,
    string strFailed,
    string strOk,
    EAvtPart Part = EAvtPart.HAIRBACK
)
{
    public static MissionOrderTle Empty { get; } = new(0, "", "", "", "");
}

public sealed class MissionOrderTleHelper : TableHelper<MissionOrderTleHelper, MissionOrderTle>
{
    protected override string Table => DBTNameHelper.strDBTableOrderTleName;

    public MissionOrderTle? FindOrderTle(int nOrderID) => Find(nOrderID);

    protected override (int Id, MissionOrderTle Record) Read(DbRow row) =>
        (
            row.Int(0),
            new MissionOrderTle(
                row.Int(0),
                row.Language(1),
                row.Language(2),
                row.Language(3),
                row.Language(4),
                (EAvtPart)row.Int(AskedPart)
            )
        );

    /// <summary>The column that the judge of an order reads too, after the texts.</summary>
    private const int AskedPart = 5;
}

/// <param name="nResult">1 when the cloth met the order, else 0.</param>
public sealed record OrderResult(int nID, int nResult);
