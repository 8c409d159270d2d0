namespace Touchline;

/// <summary>The pieces that the team pickers are made of.</summary>
public static class TeamListLayout
{
    private const float RowHeight = 41, ListTop = 52, PagerWidth = 160;

    /// <summary>A heading and a pager over one page of teams, as high as a screen.</summary>
    public static Panel List(
        string name, float x, float width, string heading, out GridController grid, out Button previous, out Button next)
    {
        grid = Grids.List(name, new Rect(0, ListTop, width, TeamPicker.PageSize * (RowHeight + 2)), Rows.Team(width, RowHeight));
        return new Panel(name + " side", x, 0, width, Theme.Content.Height).With(
            Ui.Heading("heading", 0, 4, width - PagerWidth, heading),
            Ui.Pager(name + " pager", width - PagerWidth, 0, PagerWidth, out previous, out next),
            grid.control);
    }

    /// <summary>The chosen team on a card that shades into the side's colour. Its parts grow with the crest.</summary>
    public static Panel Card(Rect area, float crest, Rgba colour, string invitation, out TeamCard card)
    {
        float line = MathF.Min(crest / 3, 56), top = (area.Height - crest - 1.8f * line) / 2, middle = area.Width / 2;
        var skin = Skins.Card with { Fill = colour.WithAlpha(0.22f), FillEnd = Skins.Mist(0.05f) };
        return new Panel("team card") { Rect = area, Skin = skin }.Runs(card = new TeamCard()).With(
            new Panel("card_empty").With(
                Ui.Icon("outline", middle - crest * 0.35f, top + crest * 0.25f, crest * 0.7f, Icons.Shield)
                    .Tinted(Skins.Mist(0.3f)),
                Ui.Text("invitation", 8, top + crest + 4, area.Width - 16, line, Typo.Caption.Centred.Sized(14), invitation)),
            Ui.Icon("card_crest", middle - crest / 2, top, crest),
            Ui.Text("card_name", 12, top + crest + 4, area.Width - 24, line, Typo.Title.Centred.Sized(line * 0.64f)),
            new Picture("card_stars", 0, top + crest + line * 1.15f, area.Width, line * 0.55f));
    }
}
