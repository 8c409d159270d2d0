namespace Touchline;

/// <summary>The pieces that the competition screens are made of.</summary>
internal static class CompetitionParts
{
    public const float RowGap = 2;

    public static readonly Rgba Gold = Rgba.Hex(0xFFD166);

    private static readonly Dictionary<string, string> CountCaptions = new()
    {
        ["o"] = "P",
        ["g"] = "W",
        ["b"] = "D",
        ["m"] = "L",
        ["a"] = "GF",
        ["y"] = "GA",
        ["av"] = "GD",
        ["p"] = "PTS",
    };

    /// <summary>The surface of a screen without tabs: as wide as the main panel, and as high as that and the tab strip.</summary>
    public static Panel Page() =>
        Ui.Surface("page", Theme.Tabs.X, Theme.Tabs.Y, Theme.Tabs.Width, Theme.MainPanel.Bottom - Theme.Tabs.Y);

    /// <summary>A list that never scrolls, under a heading of the given height.</summary>
    public static GridController List(string name, Rect area, Panel row, float headingHeight = 0, string heading = "")
    {
        var grid = Grids.List(name, area, row);
        grid.disableAutoResize = true;
        grid.control.Child("_scrollControl").Rect = new Rect(0, headingHeight, area.Width, area.Height - headingHeight);
        if (headingHeight > 0)
        {
            var font = Typo.Heading with { Size = MathF.Min(20, headingHeight * 0.6f), TintResistance = 0.35f };
            grid.control.Child("_headerControl")
                .Add(Ui.Text("_columnText", 20, 0, area.Width - 20, headingHeight, font, heading));
        }
        return grid;
    }

    /// <summary>Puts the accent's slash before the list's heading.</summary>
    public static GridController Slashed(this GridController grid) =>
        Marked(grid, height => Ui.Slash(4, height / 2 - 8, 16));

    /// <summary>Puts the light "status" before the list's heading.</summary>
    public static GridController WithStatus(this GridController grid) =>
        Marked(grid, height => Ui.Icon("status", 4, height / 2 - 5, 10, Icons.Dot));

    /// <summary>The cup that is played for, to stand where a tournament of six groups has no seventh and eighth.</summary>
    public static Panel Showcase(IReadOnlyList<GridController> groups, Rect area) => new Panel("showcase") { Rect = area }
        .ShownWhile(() => groups[4].control.Visible && !groups[6].control.Visible)
        .With(
            Ui.Icon("light", 16, area.Height / 2 - 112, 224, Icons.Glow).Tinted(Gold.WithAlpha(0.3f)),
            Prize(32, 8, 192, area.Height - 16),
            Ui.Text("motto", 240, area.Height / 2 - 40, 312, 24, Typo.Caption.Sized(14), "All are playing for the"),
            Ui.Text("name", 238, area.Height / 2 - 16, 314, 48, Typo.Title.In(Gold))
                .Refreshed(name => name.Text = League.org.ad));

    /// <summary>The cup and the competition's badge, either side of a single column of matches.</summary>
    public static Panel Flanks(Func<bool> shown) => new Panel("flanks").ShownWhile(shown).With(
        Ui.Icon("light", 0, 136, 276, Icons.Glow).Tinted(Gold.WithAlpha(0.3f)),
        Prize(26, 144, 224, 260),
        Ui.Icon("badge", 926, 186, 176).Refreshed(badge => badge.Image = League.org.icon));

    /// <summary>A fixture in little room.</summary>
    public static Panel SmallMatch(float width, float height, float indent = 0, float fontSize = 15, bool clickable = false)
    {
        const float TwoLines = 44, Narrow = 400;
        var (score, gap) = width < Narrow ? (46, 5) : (56, 8);
        float well = MathF.Min(height - 10, 30);
        float crest = MathF.Min(height - 10, width / 17), left = (width + indent - score) / 2, right = left + score;
        float nameWidth = left - indent - crest - 2 * gap - 5;
        var font = Typo.Name.Sized(fontSize) with { Wraps = height >= TwoLines };
        return Rows.Blank(width, height, clickable).With(
            Ui.Text("ad1", indent + 5, 0, nameWidth, height, font.Right),
            Ui.Icon("logo1", left - gap - crest, (height - crest) / 2, crest),
            new Picture("block", left, (height - well) / 2, score, well)
            {
                Skin = new Skin(Rgba.White.WithAlpha(0.2f), 4),
                Colour = Theme.Away,
            },
            Ui.Text("skor", left, 0, score, height, Typo.Heading.Centred.Sized(fontSize + 1)),
            Ui.Icon("logo2", right + gap, (height - crest) / 2, crest),
            Ui.Text("ad2", right + crest + 2 * gap, 0, nameWidth, height, font));
    }

    /// <summary>A fixture with large crests, each above its team's name.</summary>
    public static Panel TallMatch(float width, float height)
    {
        const float Score = 84, NameHeight = 24;
        float side = (width - Score) / 2 + 16, crest = height - NameHeight - 16;
        return Rows.Blank(width, height).With(
        [
            .. Side(1, 8),
            .. Side(2, width - side - 8),
            new Label("skor", (width - Score) / 2, height / 2 - 20, Score, 40)
            {
                Skin = Skins.Well,
                Font = Typo.Button.Sized(24),
            },
        ]);

        Control[] Side(int number, float x) =>
        [
            Ui.Icon("logo" + number, x + (side - crest) / 2, 8, crest),
            Ui.Text("ad" + number, x, crest + 11, side, NameHeight, Typo.Name.Centred.Sized(17)),
        ];
    }

    /// <summary>The counted columns of a table of standings, from x on. Goal difference and points get more room.</summary>
    public static IEnumerable<GridColumn> Counts(float x, float pitch, float fontSize, params string[] keys)
    {
        foreach (string key in keys)
        {
            float width = key is "av" or "p" ? pitch * 1.3f : pitch;
            var font = key == "p" ? Typo.Heading.Right.In(Theme.Accent) : Typo.Number;
            yield return new GridColumn(key, CountCaptions[key], x, width, font.Sized(fontSize));
            x += width;
        }
    }

    /// <summary>Column heads that stand apart from their list.</summary>
    public static IEnumerable<Control> Captions(IEnumerable<GridColumn> columns, float y, float height)
    {
        var font = Typo.Caption.Right with { Tracking = 0 };
        return columns.Select(column => Ui.Text("head " + column.Key, column.X, y, column.Width, height, font, column.Caption));
    }

    /// <summary>A competition's tile, to click. It lights up under the pointer.</summary>
    public static Panel Tile(string name, float x, float y, float size, Texture? picture = null)
    {
        var rest = new Skin(Rgba.Clear, size * 0.06f);
        var lit = rest with { Fill = Rgba.White, Glow = Theme.Accent.WithAlpha(0.6f) };
        var skin = rest with { Hover = lit, Pressed = lit with { Fill = Theme.Accent } };
        return new Panel(name, x, y, size, size) { Skin = skin, Image = picture, ImageInset = 2 };
    }

    /// <summary>The sheet that slides up with an invitation to a tournament.</summary>
    public static Panel Invitation(float width) => Ui.Surface("invitation", 0, App.ScreenSize.Y, width, 194, Skins.Sheet with
    {
        Border = Gold.WithAlpha(0.8f),
    });

    private static Picture Prize(float x, float y, float width, float height) =>
        new Picture("prize", x, y, width, height).Refreshed(cup => cup.Image = Menu_SezonSonu.current.CupOf(League.org));

    private static GridController Marked(GridController grid, Func<float, Control> mark)
    {
        grid.control.Child("_headerControl").Add(mark(grid.control.Child("_columnText").Height));
        return grid;
    }
}
