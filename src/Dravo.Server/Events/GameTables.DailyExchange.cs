/*
 * Turns the rows of the exchange_theme table into themes, splitting the _Theme and _Needed texts
 * into numbers with Row.Numbers.
 */
using Dravo.Server.Data;
using Dravo.Server.Events;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, ExchangeTheme> ExchangeThemes =>
        Table(
            "exchange_theme",
            row => new ExchangeTheme(
                row.Int("ID"),
                Row.Numbers(row.Text("_Theme")),
                Row.Numbers(row.Text("_Needed")),
                row.Int("_Stars")
            )
        );
}
