namespace Touchline;

/// <summary>A list of teams beside a large card of the chosen one.</summary>
public static class ClubChoiceLayout
{
    public static Control Build() => Body(
        "club choice", "Clubs", "Choose your club", out var grid, out var previous, out var next, out var card)
        .With(Ui.StripNote("Finish in the top six to qualify for a continental tournament"))
        .Runs(new Menu_TakimSec
        {
            titleText = "Choose your club",
            showPanel = true,
            bg = Theme.Backdrop,
            clip = Theme.Music,
            grid = grid,
            btn_b = previous,
            btn_n = next,
            card = card,
        });

    /// <summary>The screen without its behaviour, which the choice of a national team shares.</summary>
    public static Panel Body(
        string name, string heading, string invitation,
        out GridController grid, out Button previous, out Button next, out TeamCard card) =>
        Ui.Screen(name).With(
            TeamListLayout.List("grid", 0, 656, heading, out grid, out previous, out next),
            TeamListLayout.Card(new Rect(672, 0, 480, 480), 256, Theme.Steel, invitation, out card));
}
