namespace Touchline;

/// <summary>The themed controls that layouts are written with.</summary>
public static class Ui
{
    /// <summary>Adds children to a control, so that a layout can go on nesting after a call.</summary>
    public static T With<T>(this T parent, params IEnumerable<Control> children) where T : Control
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    /// <summary>Puts behaviour on a control.</summary>
    public static T Runs<T>(this T control, params IEnumerable<Component> components) where T : Control
    {
        foreach (var component in components)
            control.Attach(component);
        return control;
    }

    /// <summary>Hands the control out in the middle of a layout, for a field of its screen.</summary>
    public static T As<T>(this T control, out T handle) where T : Control => handle = control;

    public static T Hidden<T>(this T control) where T : Control
    {
        control.Visible = false;
        return control;
    }

    public static T Tinted<T>(this T control, Rgba colour) where T : Control
    {
        control.Colour = colour;
        return control;
    }

    /// <summary>Keeps the control's look up to date, for as long as its parent is on show.</summary>
    public static T Refreshed<T>(this T control, Action<T> refresh) where T : Control =>
        control.Runs(new Refresher(() => refresh(control)));

    public static T ShownWhile<T>(this T control, Func<bool> condition) where T : Control =>
        control.Refreshed(_ => control.Visible = condition());

    /// <summary>The root of a screen that stands on the menus' main panel; its children have 1152 by 480.</summary>
    public static Panel Screen(string name) => new(name) { Rect = Theme.Content };

    /// <summary>For a screen on the main panel that has no tabs: a line of advice in the empty tab strip above it.</summary>
    public static Label StripNote(string text)
    {
        var font = Typo.Heading.Centred.Sized(18);
        return Text("note", 0, Theme.Tabs.Y - Theme.Content.Y, Theme.Content.Width, Theme.Tabs.Height, font, text);
    }

    /// <summary>The root of a screen that places its children on the whole stage.</summary>
    public static Panel FullScreen(string name) => new(name) { Size = App.ScreenSize };

    public static Panel Surface(string name, float x, float y, float width, float height, Skin? skin = null) =>
        new(name, x, y, width, height) { Skin = skin ?? Skins.Panel };

    public static Panel Card(string name, float x, float y, float width, float height) =>
        Surface(name, x, y, width, height, Skins.Card);

    public static Label Text(string name, float x, float y, float width, float height, TextStyle font, string text = "") =>
        new(name, x, y, width, height) { Font = font, Text = text };

    /// <summary>A screen's title, 56 high, after the accent's slash at the left margin.</summary>
    public static Label Title(string name, float y, float width, string text = "") =>
        Text(name, Theme.Margin + 28, y, width, 56, Typo.Title, text).With(Slash(-28, 13, 30));

    /// <summary>A heading 32 high, after the accent's slash.</summary>
    public static Label Heading(string name, float x, float y, float width, string text = "") =>
        Text(name, x + 18, y, width - 18, 32, Typo.Heading, text).With(Slash(-18, 7, 18));

    /// <summary>The leaning bar that marks titles.</summary>
    public static Picture Slash(float x, float y, float height) =>
        new("slash", x, y, height * 0.55f, height) { Skin = new Skin(Theme.Accent) { Slant = height * 0.25f } };

    public static Picture Rule(float x, float y, float width, float height = 1) =>
        new("rule", x, y, width, height) { Skin = Skins.Rule };

    /// <summary>A square picture: a crest, a portrait or an icon.</summary>
    public static Picture Icon(string name, float x, float y, float size, Texture? image = null) =>
        new(name, x, y, size, size) { Image = image };

    /// <summary>The button for the one action that a screen leads to. Its caption is the label "text".</summary>
    public static Button Primary(string name, float x, float y, float width, float height, string caption) =>
        Captioned(new Button(name, x, y, width, height) { Skin = Skins.Primary }, caption, Typo.Button.In(Theme.Night));

    /// <summary>Any other button with a caption, which is the label "text".</summary>
    public static Button Button(string name, float x, float y, float width, float height, string caption, Skin? skin = null) =>
        Captioned(new Button(name, x, y, width, height) { Skin = skin ?? Skins.Button }, caption, Typo.Button);

    /// <summary>A square button around the picture "icon".</summary>
    public static Button IconButton(string name, float x, float y, float size, Texture? icon) =>
        new Button(name, x, y, size, size) { Skin = Skins.Button }
            .With(Icon("icon", size * 0.22f, size * 0.22f, size * 0.56f, icon));

    /// <summary>Previous and next buttons, 40 high, around the label "page".</summary>
    public static Panel Pager(string name, float x, float y, float width, out Button previous, out Button next) =>
        new Panel(name, x, y, width, 40).With(
            IconButton(name + " previous", 0, 0, 40, Icons.Previous).As(out previous),
            Text("page", 40, 0, width - 80, 40, Typo.Caption.Centred.Sized(13)),
            IconButton(name + " next", width - 40, 0, 40, Icons.Next).As(out next));

    /// <summary>A switch with its caption, on a row 40 high.</summary>
    public static Toggle Toggle(string name, float x, float y, float width, string caption) => new(name, x, y, width, 40)
    {
        Skin = Skins.Tile,
        Skins = Skins.Gauge,
        Text = caption,
        Font = Typo.Body with { Padding = 12 },
    };

    /// <summary>A slider for whole numbers, 28 high.</summary>
    public static Slider Slider(string name, float x, float y, float width, float min, float max) =>
        new(name, x, y, width, 28) { Skins = Skins.Gauge, Min = min, Max = max, Step = 1 };

    public static TextField Field(string name, float x, float y, float width, bool masked = false) =>
        new(name, x, y, width, 44) { Skin = Skins.Field, Font = Typo.Body with { Padding = 14 }, Masked = masked };

    private static Button Captioned(Button button, string caption, TextStyle font) =>
        button.With(
            Text("text", 0, 0, button.Width, button.Height, font.Sized(MathF.Min(font.Size, button.Height * 0.44f)), caption));

    // The GUI pass comes last in a frame, so what is drawn is never a frame behind.
    private sealed class Refresher(Action refresh) : Component, IGuiPass
    {
        public void GuiPass()
        {
            if (OwnControl.ParentControl is not { IsShown: false })
                refresh();
        }
    }
}
