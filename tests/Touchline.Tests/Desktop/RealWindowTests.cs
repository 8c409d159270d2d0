/*
 * Runs the built game and its test card as separate processes on a virtual X display, sends them
 * real clicks and keys, and judges them by pixels, exit codes, error text and the files in the
 * data folder. To click through the game, a test first asks a headless run where the buttons are,
 * so that layout has to match the 1280 by 720 screen. Progress is awaited by polling the screen or
 * a file. The tests of damaged files build a folder of links with MirrorGame, ruin one file there
 * through Spoil, and expect exit code 1 with a single sentence on the error output.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>The real executables on a virtual screen, worked from outside with xdotool.</summary>
public sealed class RealWindowTests
{
    /// <summary>
    /// Launch adds ".dll" to this name, and MirrorGame builds from it the names of the program
    /// files that it must copy.
    /// </summary>
    private const string GameProgram = "Touchline";

    [WindowFact]
    public void TheGameOpensItsMenuAndTenClicksChangeASettingThatIsSaved()
    {
        var (settings, longer, next) = FindSettingsButtons();
        using var screen = new VirtualScreen();
        screen.Launch(GameProgram, []);
        // The look taken here shows the screen just after the launch. The menu counts as shown
        // once more than a tenth of the sampled spots differ from that look and the picture has
        // come to rest.
        var menu = WaitForStillPicture(screen, unlike: screen.Look());
        screen.Click(settings);
        WaitForStillPicture(screen, unlike: menu);
        // Seven clicks lead from 3 to 10, the eighth goes round to 3, and the last two reach 5. A
        // lost or doubled click would therefore leave another number in the saved file.
        for (int click = 0; click < 10; click++)
            screen.Click(longer);
        screen.Click(next);

        // Ten steps from 3 minutes, going round after 10.
        using var reader = new HeadlessHost(new TouchlineGame(), dataFolder: screen.DataFolder);
        // LoadClass is given only a file name, so the headless host above, opened on the screen's
        // data folder, has to stay alive while this polls. The null check covers the time before
        // the file can be loaded.
        VirtualScreen.WaitUntil(() => DataFile.LoadClass<Settings>(Settings.FileName)?.gameTime == 5, "5 minutes are saved");
        Assert.DoesNotContain("fault", File.ReadAllText(Path.Combine(screen.DataFolder, "touchline.log")));
    }

    [WindowFact]
    public void ClicksLeadFromTheMenuIntoAMatchWhereAnArrowKeyRunsTheCarrierDownTheScreen()
    {
        var clicks = FindWayToAMatch();
        using var screen = new VirtualScreen();
        screen.Launch(GameProgram, []);
        var picture = WaitForStillPicture(screen, unlike: screen.Look());
        // The last click is kept apart because it starts the match, where the picture keeps moving
        // and WaitForStillPicture could not be relied on to return.
        foreach (var point in clicks.SkipLast(1))
        {
            screen.Click(point);
            // Some steps on the way change little of the screen, so a share above 0.002 is enough
            // here, which is 19 of the 9216 sampled spots.
            picture = WaitForStillPicture(screen, unlike: picture, leastChange: 0.002);
        }
        screen.Click(clicks[^1]);
        // At the kick-off the far stand fills the top edge, so the missing grass there tells this
        // view from the later one. The badge and more than 100 amber pixels in the middle of the
        // screen show that the match is being drawn.
        VirtualScreen.WaitUntil(() => screen.Look() is var view && ShowsPointer(view) && !HasGrassAtTop(view), "the kick-off");

        // The camera follows the carrier, and loses the far stand once he is halfway to the near touchline.
        screen.Xdotool("keydown Down");
        // The key is pressed and not released, so he goes on running between the looks until the
        // camera has left the stand behind.
        VirtualScreen.WaitUntil(() => screen.Look() is var view && ShowsPointer(view) && HasGrassAtTop(view), "he has run");
        Assert.DoesNotContain("fault", File.ReadAllText(Path.Combine(screen.DataFolder, "touchline.log")));
    }

    /// <summary>
    /// Opening a pipe that nobody writes to blocks the reader, and writing through a link changes
    /// the file it points to. The test lays both in the game's way before the launch, so it has to
    /// create the data folder itself.
    /// </summary>
    [WindowFact]
    public void APipeAndLinksInTheDataFolderNeitherHoldUpTheStartNorReachOutsideIt()
    {
        var (settings, _, _) = FindSettingsButtons();
        using var screen = new VirtualScreen();
        using var outside = new TemporaryFolder();
        string kept = Path.Combine(outside.Path, "kept"), log = Path.Combine(screen.DataFolder, "touchline.log");
        File.WriteAllText(kept, "not the game's");
        Directory.CreateDirectory(screen.DataFolder);
        NamedPipe.Make(Path.Combine(screen.DataFolder, FMGameData.FileName));
        // The settings are written to a draft beside the real file first, so the link lies where
        // that draft will be. If the game wrote through it, the text in the kept file would
        // change.
        File.CreateSymbolicLink(Path.Combine(screen.DataFolder, Settings.FileName + AtomicFile.DraftSuffix), kept);
        File.CreateSymbolicLink(log, kept);

        screen.Launch(GameProgram, []);
        var menu = WaitForStillPicture(screen, unlike: screen.Look());
        // Only a menu that is past reading the saves answers a click.
        screen.Click(settings);
        WaitForStillPicture(screen, unlike: menu);

        Assert.Equal("not the game's", File.ReadAllText(kept));
        var saved = new FileInfo(Path.Combine(screen.DataFolder, Settings.FileName));
        // A null LinkTarget means a plain file. The settings must have been saved as one, and the
        // log must have taken the place of the link that was laid there.
        Assert.Equal((true, null, null), (saved.Exists, saved.LinkTarget, new FileInfo(log).LinkTarget));
        Assert.Contains("LoadClass() Error! : game_fm", File.ReadAllText(log));
    }

    [WindowFact]
    public void TheTestCardIsTheRightWayRoundAndGetsEveryInstantClickAndKeyAtAnyWindowSize()
    {
        using var screen = new VirtualScreen();
        var card = screen.Launch("Touchline.Lab", ["testcard"]);
        WaitForColours(screen, (140, 80, Rgba.Yellow), (950, 360, Rgba.Red), (330, 360, Rgba.Blue), (640, 650, Rgba.Green));
        // Press and release follow each other without a pause, so both can fall between two frames
        // of the program. The 0.2 seconds only keep the ten taps apart.
        for (int tap = 0; tap < 10; tap++)
            screen.Xdotool("mousemove 140 80 click 1 key --delay 0 a sleep 0.2");

        // Half the width: the stage shrinks to the middle, and the button is no longer where it was.
        screen.Xdotool("search --name ^Touchline$ windowsize 640 720");
        // At 640 by 720 the stage is drawn at half size, 640 by 360, with a band of 180 above and
        // below. The yellow spot moves from (140, 80) to (70, 40 + 180), while (140, 80) and (320,
        // 650) now lie in the black bands.
        WaitForColours(screen, (70, 220, Rgba.Yellow), (475, 360, Rgba.Red), (140, 80, Rgba.Black), (320, 650, Rgba.Black));
        // The first click lands in the black band and must not count. The two on the moved button
        // do, which makes 10 + 2 = 12, and Escape ends the card so that its output can be read.
        screen.Xdotool("mousemove 140 80 click 1 mousemove 70 220 click 1 click 1 key Escape");

        Assert.Equal("""{"clicks":12,"keyTaps":10}""", VirtualScreen.Finish(card).Output);
    }

    [WindowFact]
    public void WithoutADisplayOrOpenGlTheGameSaysSoInOneSentence()
    {
        // These options switch off the server's GLX extension, so a window can be opened here but
        // no OpenGL context can be made for it.
        using var screen = new VirtualScreen("-extension", "GLX");
        string log = Path.Combine(screen.DataFolder, "touchline.log");

        const string NoDisplay = "Touchline needs a display, and none could be opened.";
        Assert.Equal((1, "", NoDisplay), VirtualScreen.Finish(screen.Launch(GameProgram, [], withDisplay: false)));
        Assert.Contains(NoDisplay, File.ReadAllText(log));
        const string NoOpenGl = "Touchline needs OpenGL 3.3, which this machine's graphics driver does not offer.";
        Assert.Equal((1, "", NoOpenGl), VirtualScreen.Finish(screen.Launch(GameProgram, [])));
        Assert.Contains(NoOpenGl, File.ReadAllText(log));

        // Drivers that the server refuses, where Xlib would end the game with its own lines about the request.
        using var plain = new VirtualScreen();
        // This second server does have GLX, so here it is the setting, given to the game's process
        // alone, that spoils OpenGL.
        foreach (var setting in new[] { ("LIBGL_ALWAYS_INDIRECT", "1"), ("LIBGL_DRIVERS_PATH", "/nonexistent") })
        {
            var (exitCode, _, errors) = VirtualScreen.Finish(plain.Launch(GameProgram, [], setting: setting));
            // Only the end of the error text is compared, which leaves room for lines that the
            // graphics libraries print before the game's own sentence.
            Assert.Equal((1, true), (exitCode, errors.EndsWith(NoOpenGl, StringComparison.Ordinal)));
            Assert.DoesNotContain("X Error", errors);
            Assert.Contains(NoOpenGl, File.ReadAllText(Path.Combine(plain.DataFolder, "touchline.log")));
        }
    }

    /// <summary>
    /// Each case ruins one table in a fresh mirror of the game and gives the end of the sentence
    /// expected for it. Rows are counted from 1: a text put in front becomes the broken row 1, and
    /// a renamed copy of the first row, added at the end, becomes row 275 and clashes by its id
    /// alone.
    /// </summary>
    [WindowFact]
    public void ADamagedTableIsNamedInOneSentenceBeforeTheMenu()
    {
        (string File, Action<string, string> Spoil, string What)[] cases =
        [
            ("organizations", (path, text) => File.WriteAllText(path, text[..text.IndexOf('}', 200)]),
                "is not valid JSON at line 3"),
            ("teams", Damaged(rows => [.. rows.Select(Copy).Prepend("Valdoria")]), "has a broken row 1: it is not an object"),
            ("players", Damaged(rows => [.. rows.Select(Copy).Where(row => row!["takim1_id"]!.GetValue<int>() != 1)]),
                "has no players for team 1 (Real Valdoria)"),
            ("tactics", Damaged(rows => [.. rows.Select(Copy).Where(row => row!["team_id"]!.GetValue<int>() != 2)]),
                "has no line-up for team 2 (FC Montcerdà)"),
            ("teams", (path, _) => NamedPipe.Make(path), "is not a file"),
            ("teams", Damaged(rows => [.. rows.Select(Copy), Renamed(rows[0])]), "gives rows 1 and 275 the same id 1"),
            ("teams", (path, _) =>
            {
                // Sparse, so that it costs no disk.
                using var stream = File.Create(path);
                // This is 3,221,225,472 bytes. Without the L the shift would overflow int and give
                // a negative length, which SetLength refuses.
                stream.SetLength(3L << 30);
            }, "is larger than 16 MB"),
        ];
        using var screen = new VirtualScreen();
        foreach (var (file, spoil, what) in cases)
        {
            using var copy = new TemporaryFolder();
            // Spoil returns the path inside the mirror, and the sentence must name exactly that
            // path, not the shipped table.
            string table = Spoil(copy.Path, Path.Combine("assets", "datas", file + ".json"), spoil);

            string sentence = $"Touchline cannot start, because {table} {what}.";
            Assert.Equal((1, "", sentence), VirtualScreen.Finish(screen.Launch(GameProgram, [], folder: copy.Path)));
            string log = File.ReadAllText(Path.Combine(screen.DataFolder, "touchline.log"));
            Assert.Contains(sentence, log);
            Assert.DoesNotContain("Oyun verileri", log);
        }
    }

    [WindowFact]
    public void ADamagedConfigurationIsNamedInOneSentenceAndAPipeThereDoesNotHoldUpTheStart()
    {
        (Action<string> Spoil, string What)[] cases =
        [
            (path => File.WriteAllText(path, """{"serverAddress": 5}"""), "gives \"serverAddress\" something other than a text"),
            (NamedPipe.Make, "is not a file"),
        ];
        using var screen = new VirtualScreen();
        string log = Path.Combine(screen.DataFolder, "touchline.log");
        foreach (var (spoil, what) in cases)
        {
            using var copy = new TemporaryFolder();
            // These spoilers need no old text, so the lambda drops it to fit the two arguments
            // that Spoil passes.
            string config = Spoil(copy.Path, Path.Combine("assets", "config.json"), (path, _) => spoil(path));

            string sentence = $"Touchline cannot start, because {config} {what}.";
            Assert.Equal((1, "", sentence), VirtualScreen.Finish(screen.Launch(GameProgram, [], folder: copy.Path)));
            Assert.Contains(sentence, File.ReadAllText(log));
        }
    }

    [WindowFact]
    public void AnErrorAtTheStartEndsInOneSentenceAndALogLine()
    {
        using var screen = new VirtualScreen();
        using var copy = new TemporaryFolder();
        string log = Path.Combine(screen.DataFolder, "touchline.log");
        // The spoiler does nothing, and Spoil has already deleted the file, so the native library
        // is simply missing. The first type that needs it then fails to initialize, which is the
        // exception looked for in the log.
        Spoil(copy.Path, "libSkiaSharp.so", (_, _) => { });

        string sentence = $"Touchline has stopped because of an error, which {log} describes.";
        Assert.Equal((1, "", sentence), VirtualScreen.Finish(screen.Launch(GameProgram, [], folder: copy.Path)));
        Assert.Contains(sentence, File.ReadAllText(log));
        Assert.Contains("fault: System.TypeInitializationException", File.ReadAllText(log));
    }

    [WindowFact]
    public void AMissingOrDamagedPictureSoundOrFontIsNamedInOneSentenceAtTheStart()
    {
        // The chunk after the WAVE mark claims 0xFFFFFFF8 bytes and holds none. Read as a signed
        // number that is -8, which cancels the eight bytes of the chunk's own header, so a
        // careless reader would stay on the same spot for ever.
        byte[] junk = [.. "RIFF"u8, 12, 0, 0, 0, .. "WAVEJUNK"u8, 0xF8, 0xFF, 0xFF, 0xFF];
        (string File, Action<string, string> Spoil, string What)[] cases =
        [
            ("assets/sounds/click.wav", (path, _) => File.WriteAllBytes(path, junk), "is cut short"),
            ("assets/sounds/click.wav", (path, _) => File.WriteAllBytes(path, []), "is not a wave file"),
            ("assets/ui/close.png", (_, _) => { }, "is missing"),
            ("assets/sounds/whistle_long.wav", (_, _) => { }, "is missing"),
            ("assets/ground/net.png", (path, _) => File.WriteAllBytes(path, new byte[3000]), "is not a picture"),
            ("fonts/OpenSans-Bold.ttf", (_, _) => { }, "is missing"),
            ("fonts/OpenSans-Regular.ttf", (path, _) => File.WriteAllBytes(path, new byte[3000]), "is not a font"),
        ];
        using var screen = new VirtualScreen();
        foreach (var (file, spoil, what) in cases)
        {
            using var copy = new TemporaryFolder();
            string spoilt = Spoil(copy.Path, file, spoil);

            string sentence = $"Touchline cannot start, because {spoilt} {what}.";
            Assert.Equal((1, "", sentence), VirtualScreen.Finish(screen.Launch(GameProgram, [], folder: copy.Path)));
            string log = File.ReadAllText(Path.Combine(screen.DataFolder, "touchline.log"));
            Assert.Contains(sentence, log);
            // The word "fault" marks an unexpected exception in the log. A bad file has to be
            // reported as a known problem, without one.
            Assert.DoesNotContain("fault", log);
        }
    }

    [WindowFact]
    public void APictureThatDoesNotDecodeWhenItIsFirstShownEndsTheGameInOneSentence()
    {
        var clicks = FindWayToAMatch();
        using var screen = new VirtualScreen();
        using var copy = new TemporaryFolder();
        // The boards stand in view at the kick-off. Half of the file keeps its header, which is all that the start reads.
        byte[] shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "ground", "boards.png"));
        // The bytes come from the shipped file because the text that Spoil hands over is decoded,
        // and a picture does not survive that. The last 50000 bytes are cut off.
        string boards = Spoil(copy.Path, "assets/ground/boards.png", (path, _) => File.WriteAllBytes(path, shipped[..^50000]));

        var game = screen.Launch(GameProgram, [], folder: copy.Path);
        var picture = WaitForStillPicture(screen, unlike: screen.Look());
        foreach (var point in clicks.SkipLast(1))
        {
            screen.Click(point);
            picture = WaitForStillPicture(screen, unlike: picture, leastChange: 0.002);
        }
        screen.Click(clicks[^1]);

        string sentence = $"Touchline cannot go on, because {boards} is not a picture.";
        Assert.Equal((1, "", sentence), VirtualScreen.Finish(game));
        string log = File.ReadAllText(Path.Combine(screen.DataFolder, "touchline.log"));
        // The sentence must be the last thing logged, so nothing may be written after the game has
        // given up.
        Assert.EndsWith(sentence, log.TrimEnd());
        Assert.DoesNotContain("fault", log);
    }

    /// <summary>A copy of the game in which one file is replaced by what the spoiler makes of its text, at its path.</summary>
    private static string Spoil(string copy, string changed, Action<string, string> spoil)
    {
        string file = MirrorGame(copy, changed);
        // The text is read before the file is deleted, and the file is deleted before the spoiler
        // runs. The path is then free for a pipe, and a spoiler that does nothing leaves the file
        // missing.
        string text = File.ReadAllText(file);
        File.Delete(file);
        spoil(file, text);
        return file;
    }

    /// <summary>
    /// A folder that runs as the game's own, made of links to its files, so that one of them can be changed in it alone.
    /// The program itself is copied, because the runtime finds the game's folder by following a link to it.
    /// </summary>
    private static string MirrorGame(string mirror, string changed)
    {
        // The changed file is copied too, so that no write to it can pass through a link into the
        // shipped files.
        string[] copied = [GameProgram + ".dll", GameProgram + ".deps.json", GameProgram + ".runtimeconfig.json", changed];
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(AppContext.BaseDirectory, file), target = Path.Combine(mirror, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (copied.Contains(relative))
                File.Copy(file, target);
            else
                File.CreateSymbolicLink(target, file);
        }
        return Path.Combine(mirror, changed);
    }

    /// <summary>
    /// Turns a change to the rows into a spoiler: it parses the old text, lets the change build a
    /// new array, and writes that to the same path.
    /// </summary>
    private static Action<string, string> Damaged(Func<JsonArray, JsonArray> damage) => (path, table) => File.WriteAllText(
        path, damage(JsonNode.Parse(table)!.AsArray()).ToJsonString(new JsonSerializerOptions { WriteIndented = true }));

    /// <summary>
    /// A JsonNode can have only one parent, so a row still held by the parsed array cannot be added
    /// to a new one. The clone has no parent, and a null row stays null.
    /// </summary>
    private static JsonNode? Copy(JsonNode? row) => row?.DeepClone();

    private static JsonNode Renamed(JsonNode? row)
    {
        // Only the name differs from the first row, so the repeated id is what the game has to
        // notice.
        var copy = row!.DeepClone();
        copy["ad"] = "Another Name";
        return copy;
    }

    /// <summary>Asks a run without a window where the buttons are, so that the layout is free to change.</summary>
    private static (Vector2 Settings, Vector2 Longer, Vector2 Next) FindSettingsButtons()
    {
        using var host = new HeadlessHost(new TouchlineGame());
        var driver = new Driver(host);
        driver.WaitFor("btn_settings");
        driver.Settle();
        var settings = Driver.Reach(driver.Find("btn_settings"));
        driver.ClickAt(settings);
        driver.Settle();
        // The last two buttons are looked up after the click has settled, when the settings screen
        // is there. The points are plain numbers and stay usable once the host is disposed.
        return (settings, Driver.Reach(Menu_Ayarlar.current.btn_n1), Driver.Reach(driver.Find("btn_next")));
    }

    private static List<Vector2> FindWayToAMatch()
    {
        using var host = new HeadlessHost(new TouchlineGame());
        return FriendlyRoad.Walk(new Driver(host));
    }

    /// <summary>
    /// Looks at 40 spots in pixel row 8, from x = 700 to 1090, and wants at least 36 of them
    /// clearly green. The few allowed misses leave room for things drawn over the grass.
    /// </summary>
    private static bool HasGrassAtTop(Pixels view) =>
        Enumerable.Range(70, 40).Count(step => view[10 * step, 8] is var spot && spot.G > 1.3f * MathF.Max(spot.R, spot.B)) > 35;

    /// <summary>Whether the ring under the user's player is on the pitch, with the scoreboard's badge above it.</summary>
    private static bool ShowsPointer(Pixels view) => AreAlike(view[40, 28], Theme.Accent)
        && Enumerable.Range(0, 600 * 480).Count(i => AreAlike(view[340 + i % 600, 200 + i / 600], PitchMarkers.Amber)) > 100;

    private static void WaitForColours(VirtualScreen screen, params (int X, int Y, Rgba Colour)[] spots) =>
        VirtualScreen.WaitUntil(
            () => screen.Look() is var picture && spots.All(spot => AreAlike(picture[spot.X, spot.Y], spot.Colour)),
            "the test card is on the screen");

    /// <summary>Waits until a good part of the screen has changed, and has then stayed as it is for a while.</summary>
    private static Pixels WaitForStillPicture(VirtualScreen screen, Pixels unlike, double leastChange = 0.1)
    {
        var (picture, stillLooks) = (unlike, 0);
        VirtualScreen.WaitUntil(
            () =>
            {
                (var before, picture) = (picture, screen.Look());
                // The picture is compared with the old screen, to see that something new has come,
                // and with the previous look, to see that it rests. At most 18 of the 9216 spots
                // may differ between two looks.
                bool isNewAndStill = ChangedShare(picture, unlike) > leastChange && ChangedShare(picture, before) < 0.002;
                // One restless look starts the count again. Ten in a row, with the 50 ms pause of
                // WaitUntil between them, make about half a second or more.
                stillLooks = isNewAndStill ? stillLooks + 1 : 0;
                return stillLooks >= 10;
            },
            "a new screen has settled");
        return picture;
    }

    /// <summary>
    /// Samples every tenth pixel both ways, 128 by 72 spots. Cell 130, for example, is column 2 of
    /// row 1 and so the pixel (20, 10).
    /// </summary>
    private static double ChangedShare(Pixels a, Pixels b) => Enumerable.Range(0, 128 * 72)
        .Select(cell => (X: cell % 128 * 10, Y: cell / 128 * 10))
        .Average(spot => AreAlike(a[spot.X, spot.Y], b[spot.X, spot.Y]) ? 0 : 1);

    /// <summary>
    /// The distance is taken over the three colours together and leaves alpha out. A difference of
    /// 0.03 in one is alike, but 0.03 in two gives about 0.042 and is not.
    /// </summary>
    private static bool AreAlike(Rgba a, Rgba b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.04f;
}
