namespace Touchline;

/// <summary>The kinds of row that several screens share.</summary>
public static class Rows
{
    /// <summary>An empty row in its resting tint, black.</summary>
    public static Panel Blank(float width, float height, bool clickable = false, string name = "_rowTemplate") =>
        new(name, 0, 0, width, height)
        {
            Skin = clickable ? Skins.ClickableRow : Skins.Row,
            Colour = Rgba.Black,
            ClickSound = clickable,
        };

    /// <summary>
    /// A team to choose: crest "logo", name "ad", and country "ulke" or stars "guc". "id" is kept out of sight.
    /// </summary>
    public static Panel Team(float width, float height) => Blank(width, height, clickable: true).With(
        new Label("id").Hidden(),
        Ui.Icon("logo", 14, 3, height - 6),
        Ui.Text("ad", height + 20, 0, width - height - 140, height, Typo.Name),
        Ui.Text("ulke", width - 56, 0, 40, height, Typo.Caption.Right),
        new Picture("guc", width - 116, 0, 100, height));

    /// <summary>A fixture: each side's name and crest, either side of the score "skor" on the well "block".</summary>
    public static Panel Match(float width, float height)
    {
        const float scoreWidth = 64, gap = 8;
        float crest = MathF.Min(height - 6, 44), left = (width - scoreWidth) / 2, right = left + scoreWidth;
        float nameWidth = left - crest - 2 * gap - 12, wellHeight = MathF.Min(height - 8, 32);
        return Blank(width, height).With(
            Ui.Text("ad1", 12, 0, nameWidth, height, Typo.Name.Right),
            Ui.Icon("logo1", left - gap - crest, (height - crest) / 2, crest),
            new Picture("block", left, (height - wellHeight) / 2, scoreWidth, wellHeight) { Skin = Skins.Well },
            Ui.Text("skor", left, 0, scoreWidth, height, Typo.Heading.Centred),
            Ui.Icon("logo2", right + gap, (height - crest) / 2, crest),
            Ui.Text("ad2", right + crest + 2 * gap, 0, nameWidth, height, Typo.Name));
    }

    /// <summary>A setting, 80 high: its icon, name and explanation, and its value between two arrows.</summary>
    public static Panel Option(
        string name, Vector2 position, float width, Texture? icon, string caption, string explanation,
        out Button previous, out Label value, out Button next) =>
        Ui.Card(name, position.X, position.Y, width, 80).With(
            Ui.Icon("symbol", 22, 22, 36, icon).Tinted(Theme.Accent),
            Ui.Text("caption", 80, 14, width - 380, 28, Typo.Heading, caption),
            Ui.Text("explanation", 80, 42, width - 380, 24, Typo.Body.In(Theme.Muted).Sized(14), explanation),
            Ui.IconButton(name + " previous", width - 280, 16, 48, Icons.Previous).As(out previous),
            new Label(name + " value", width - 224, 16, 152, 48) { Skin = Skins.Well, Font = Typo.Button.Sized(24) }
                .As(out value),
            Ui.IconButton(name + " next", width - 64, 16, 48, Icons.Next).As(out next));
}
