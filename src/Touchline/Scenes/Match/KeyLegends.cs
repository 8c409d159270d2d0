/*
 * Builds the texts that explain the controls: a bar of alternative lines under the match and a
 * card listing all the keys. The bar's lines are made once, hidden and centred, and a refresh then
 * picks what to show from the match state, the device and the control setting. Lines and columns
 * are laid out from the widths of their key caps. The key tables here are only displayed and bind
 * nothing.
 */
namespace Touchline;

/// <summary>What tells the user how to play: a quiet line under the match, and the whole list in the pause panel.</summary>
public static class KeyLegends
{
    /// <summary>
    /// LetterWidth is an estimate for the small font, not a measurement. "Pass" gets 4 * 7.5 + 20 =
    /// 50, with the gap to the next key included.
    /// </summary>
    private const float BarHeight = 32, LetterWidth = 7.5f, ItemGap = 20;

    private static readonly (string Key, string Action)[] WithBall =
        [("S", "Pass"), ("W", "Through"), ("A", "Shoot"), ("E", "Sprint")];
    private static readonly (string Key, string Action)[] WithoutBall = [("E", "Press"), ("D", "Tackle"), ("Q", "Switch")];

    private static readonly TextStyle Small = Typo.Body.Sized(14);

    /// <summary>
    /// Read once, when the bar is built, whereas SetPieceHint is read again on each refresh.
    /// </summary>
    private static string TapHint => $"{(Game.isPC ? "Click" : "Tap")} the pitch to pass, or the goal to shoot";

    private static string SetPieceHint => Game.isPC
        ? "Your kick: aim with the arrows, then hold S to pass or A to shoot"
        : "Your kick: aim with the stick, then hold Pass or Shoot";

    private const string BoxHint = "Your kick: wait until the box is clear";

    public static Panel BottomBar() =>
        new Panel("bottom bar", 0, 672, App.ScreenSize.X, BarHeight) { IgnoresPointer = true }
            .With(
                Line("attacking keys", WithBall, moves: true).As(out var attacking),
                Line("defending keys", WithoutBall, moves: false).As(out var defending),
                Hint("tap hint", 344, TapHint).As(out var taps),
                Hint("set piece hint", 472, SetPieceHint).As(out var setPiece),
                Hint("stick hint", 272, "Drag on the left to run and aim").As(out var stick),
                AttackArrow())
            .Runs(new OyunAltMenu())
            .Live(_ =>
            {
                // Live holds this refresh back until the match has started and the bar is on show,
                // so the match objects read here need not exist when the bar is built.
                bool inPlay = !Game.system.recorder.isReplay && Game.system.state != GameState.Goal && !Game.myTeam.isPeriodEnd;
                var taker = Game.ball.owner.cmd;
                // Set first, because the wording and the key lines below depend on it. A waiting
                // set piece takes the place of the key lines.
                setPiece.Visible = inPlay && Settings.isUserControl && taker.waitingUserKey;
                // A key pressed before the box is clear does not count, so the line says what the kick waits for.
                setPiece.Child<Label>("text").Text = !setPiece.Visible || taker.IsReadyForUserKick() ? SetPieceHint : BoxHint;
                bool keys = inPlay && Game.isPC && Settings.isUserControl && !setPiece.Visible;
                // Must come before the defending line, which is shown when keys are wanted and
                // this one is off. With keys false both are hidden.
                attacking.Visible = keys && Game.myTeam.isBallOwnerOur;
                defending.Visible = keys && !attacking.Visible;
                // Tied to the kick-off state alone and not to inPlay, so this hint goes away as
                // soon as the state moves on.
                stick.Visible = Game.isMobile && Settings.isUserControl && Game.system.state == GameState.Centre;
                taps.Visible = inPlay && Settings.isAutomaticControl;
            });

    /// <summary>A card of 784 by 208 with all the playing keys.</summary>
    public static Panel AllKeys(float x, float y) => Ui.Surface("all keys", x, y, 784, 208, Skins.Sheet with { Radius = 6 }).With(
        Column(24, "Running", ("", "Run and aim"), ("E", "Sprint"), ("ENTER", "Freeze the play"), ("SPACE", "Skip a replay")),
        Column(264, "Kicking", ("S", "Pass, or cross from the wing"), ("W", "Through ball"), ("A", "Shoot or clear (also D)"))
            .With(Note("Hold the key for more power.")),
        Column(552, "Defending", ("E", "Press closer"), ("D", "Tackle"), ("Q", "Switch player"))
            .With(Note("Your presser runs by himself.")));

    /// <summary>
    /// A note at 140 fits under three rows, the last of which ends at 108 + 22 = 130. A fourth row
    /// would start at 140 too, so a column of four keys has no room for a note.
    /// </summary>
    private static Label Note(string text) => Ui.Text("note", 0, 140, 224, Hud.KeySize, Typo.Paragraph.Sized(14), text);

    /// <summary>
    /// Starts out hidden; the bar's refresh decides when it shows.
    /// </summary>
    private static Panel Centred(string name, float width) =>
        new(name, 0, 0, width, BarHeight) { Skin = Hud.Plate, CentredX = true, Visible = false };

    /// <summary>
    /// The label must keep the name "text", by which the bar's refresh finds it to change the set
    /// piece wording.
    /// </summary>
    private static Panel Hint(string name, float width, string text) =>
        Centred(name, width).With(Ui.Text("text", 0, 0, width, BarHeight, Small.Centred, text));

    /// <summary>
    /// Lays caps and labels from left to right, with x as the next free place. The defending line
    /// starts at 8, its labels end at 93.5, 186.5 and 279.5, and its width becomes 269.5.
    /// </summary>
    private static Panel Line(string name, (string Key, string Action)[] keys, bool moves)
    {
        const float KeyTop = (BarHeight - Hud.KeySize) / 2;
        var line = Centred(name, 0);
        float x = 8;
        if (moves)
            Add(Hud.ArrowKeys(x, KeyTop), "Run");
        foreach (var (key, action) in keys)
            Add(Hud.KeyCap(x, KeyTop, key), action);
        // The width is known only now. The last label still carries a whole gap, and half of it is
        // taken off to leave a margin of 10.
        line.Width = x - ItemGap / 2;
        return line;

        // Moves the shared x on, so the order of the calls is the order on the screen.
        void Add(Control cap, string action)
        {
            var label = Ui.Text("action", cap.Rect.Right + 6, 0, LetterWidth * action.Length + ItemGap, BarHeight, Small, action);
            line.With(cap, label);
            x = label.Rect.Right;
        }
    }

    /// <summary>Which way the user's side is playing, since the ends change.</summary>
    private static Panel AttackArrow() => Ui.Surface("attack", Hud.Margin, 0, 152, BarHeight, Hud.Plate).With(
        Ui.Icon("crest", 8, 5, 22, User.team.logo),
        Ui.Text("text", 38, 0, 84, BarHeight, Typo.Caption.In(Theme.Text), "Attacking"),
        Ui.Icon("arrow", 126, 7, 18, Hud.Picture("arrow")).Tinted(Theme.Accent)
            .Live(arrow => arrow.Rotation = Game.myTeam.direction == GD.left ? 0 : 180));

    /// <summary>A heading over keys and what they do. No key stands for the arrows.</summary>
    private static Panel Column(float x, string heading, params (string Key, string Action)[] keys)
    {
        var column = new Panel(heading, x, 16, 256, 176).With(Ui.Heading("heading", 0, 0, 240, heading));
        for (int i = 0; i < keys.Length; i++)
        {
            float y = 44 + 32 * i;
            Control key = keys[i].Key.Length == 0 ? Hud.ArrowKeys(0, y) : Hud.KeyCap(0, y, keys[i].Key);
            column.Add(key);
            // The action fills what the key leaves of the column's 256. After a cap of 22 it
            // starts at 32 and is 224 wide; after the arrows, 94 wide, it starts at 104 and is 152
            // wide.
            column.Add(Ui.Text("action", key.Width + 10, y, 246 - key.Width, Hud.KeySize, Typo.Body.Sized(15), keys[i].Action));
        }
        return column;
    }
}
