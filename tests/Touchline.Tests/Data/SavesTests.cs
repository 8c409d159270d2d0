/*
 * Checks that saved state survives writes that fail, names that are taken, links, restarts and
 * values out of range. A save is prepared at the file's name plus AtomicFile.DraftSuffix, so the
 * tests make a write fail by putting a folder or a pipe at that name and succeed again by removing
 * it. Settings, League, User and GameData are static, so each step works on what the steps before
 * it left in memory. Results are checked twice where it matters: through the class that saves, and
 * by reading the file directly.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class SavesTests : BoardFixture
{
    [Fact]
    public void AFailedWriteLeavesTheOldContentWhole()
    {
        Settings.current.gameTime = 7;
        Settings.Save();
        Assert.True(DataFile.SaveData("deep/blob", [1, 2, 3]));
        // A folder in the draft's place makes the write fail, also for a user who may write anywhere.
        Directory.CreateDirectory(PathOf(Settings.FileName + AtomicFile.DraftSuffix));
        Directory.CreateDirectory(PathOf("deep/blob" + AtomicFile.DraftSuffix));

        // Memory moves to 9 while the file still holds 7, so reading 7 back below shows that the
        // failed save did not touch the file.
        Settings.current.gameTime = 9;
        // The two ways of saving report failure differently: Settings.Save throws, SaveData
        // returns false. SystemException is the common base of IOException and
        // UnauthorizedAccessException, so either one is accepted.
        Assert.ThrowsAny<SystemException>(Settings.Save);
        Assert.False(DataFile.SaveData("deep/blob", [9]));

        Assert.Equal(7, DataFile.LoadClass<Settings>(Settings.FileName)!.gameTime);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(DataFile.GetPersistentFile("deep/blob")!));
    }

    [Fact]
    public void ADraftSNameTakenByAFolderOrAPipeFailsTheSaveInOneLineAndAStaleDraftIsReplaced()
    {
        // The league must be running before the table below is built, because its file names are
        // worked out there and then from League.orgId and User.team.
        StartLeague(Org.turkishL);
        FMGameData.Load();
        (string File, Action Save)[] saves =
        [
            (Settings.FileName, Settings.Save),
            (GameData.FileOf(League.orgId), GameData.Save),
            (FMGameData.FileName, FMGameData.Save),
            (Tactics.FileOf(User.team.id), Tactics.Save),
        ];
        (string Kind, Action<string> Make, Action<string> Remove)[] obstacles =
        [
            ("a folder", path => Directory.CreateDirectory(path), path => Directory.Delete(path)),
            ("not a regular file", NamedPipe.Make, File.Delete),
        ];
        foreach (var (file, save) in saves)
        {
            // A save with nothing in its way comes first, to give the bytes that the failed saves
            // must leave unchanged.
            save();
            byte[] saved = File.ReadAllBytes(PathOf(file));
            string draft = PathOf(file + AtomicFile.DraftSuffix);
            foreach (var (kind, make, remove) in obstacles)
            {
                make(draft);
                // Cleared for each obstacle, because Assert.Single below demands that this one
                // save logs exactly one line.
                Host.LogLines.Clear();
                // TrySave turns the failure into false and a log line. Opening a pipe that has no
                // writer can block, so the save runs inside the helper, and the folder case takes
                // the same path.
                NamedPipe.RunWithoutWriter(draft, () => Assert.False(DataFile.TrySave(save)));

                Assert.StartsWith($"error: {draft} is {kind}, so nothing", Assert.Single(Host.LogLines));
                Assert.Equal(saved, File.ReadAllBytes(PathOf(file)));
                // The save must leave the obstacle standing. Directory.Delete in the table removes
                // only an empty folder, so the next step would also fail if the save had put
                // something inside.
                Assert.True(Path.Exists(draft));
                remove(draft);
            }

            // What a save that was cut short leaves behind goes, as it always did.
            File.WriteAllText(draft, "stale");
            Assert.True(DataFile.TrySave(save));
            Assert.False(Path.Exists(draft));
        }
    }

    [Fact]
    public void WithoutTheCLibrarySavesAreOpenedTheOrdinaryWayAndStillRead()
    {
        Settings.current.gameTime = 7;
        Settings.Save();
        StartLeague(weeksPlayed: 2);
        GameData.Save();
        DataFile.SaveString("line", "one line");
        // CLibrary is static, so the finally block has to put this name back, or later tests would
        // go on looking for a library that does not exist.
        string usual = RegularFile.CLibrary;
        try
        {
            RegularFile.CLibrary = "libc-under-another-name.so.1";
            Host.LogLines.Clear();

            Settings.Load();
            Assert.Equal(7, Settings.current.gameTime);
            Assert.Equal(2, DataFile.LoadClass<GameData>("game_1")?.week);
            Assert.Equal("one line", DataFile.LoadString("line"));
            string warning = "warning: libc-under-another-name.so.1 cannot be called, so files are opened the ordinary way.";
            // Three files are read, yet the log must equal a list of one warning: it is given
            // once, not once for each file.
            Assert.Equal([warning], Host.LogLines);
        }
        finally
        {
            RegularFile.CLibrary = usual;
        }
    }

    /// <summary>
    /// Three links are tried: a draft that leads to an existing file, a draft that leads to
    /// nothing, and the settings file itself. In each case the save must end with an ordinary file
    /// in the data folder and nothing changed outside it.
    /// </summary>
    [Fact]
    public void ASaveReplacesALinkInTheDataFolderAndNeverWritesWhereItLeads()
    {
        using var outside = new TemporaryFolder();
        string kept = Path.Combine(outside.Path, "kept"), missing = Path.Combine(outside.Path, "missing");
        File.WriteAllText(kept, "not the game's");
        (string Name, string Target)[] links =
        [
            (Settings.FileName + AtomicFile.DraftSuffix, kept),
            (Settings.FileName + AtomicFile.DraftSuffix, missing),
            (Settings.FileName, kept),
        ];
        foreach (var (name, target) in links)
        {
            // Frees the name, since a link cannot be made over an existing file. File.Delete
            // accepts an absent name and removes a link without touching its target. In the third
            // round it removes the settings file that the earlier rounds wrote.
            File.Delete(PathOf(name));
            File.CreateSymbolicLink(PathOf(name), target);
            // A new value in each round proves that this round's save landed, and not the one
            // before it.
            Settings.current.gameTime++;
            Settings.Save();

            // Writing through the link to "missing" would have created that file, so the listing
            // has to show "kept" alone.
            Assert.Equal(["kept"], Directory.GetFiles(outside.Path).Select(Path.GetFileName));
            Assert.Equal("not the game's", File.ReadAllText(kept));
            Assert.Null(new FileInfo(PathOf(Settings.FileName)).LinkTarget);
            Assert.Equal(Settings.current.gameTime, DataFile.LoadClass<Settings>(Settings.FileName)!.gameTime);
        }
    }

    [Fact]
    public void SettingsStartFromTheDefaultsAndAnOldVersionOnlyLosesItsBannerCount()
    {
        // With no file yet, Load must also write the defaults, because the next line reads them
        // from the file and not from Settings.current.
        Settings.Load();
        var first = DataFile.LoadClass<Settings>(Settings.FileName)!;
        Assert.Equal(("1.0", 3, EngineMode.d3, GameLevel.easy, GraphicLevel.high),
            (first.version, first.gameTime, first.engine, first.gameLevel, first.graphicLevel));

        DataFile.SaveClass(Settings.FileName, new Settings { version = "0.9", gameTime = 7, bannerShowCount = 2 });
        Settings.Load();
        // The second load must find the version already brought up to date by the first, so the
        // message is logged once over both.
        Settings.Load();

        Assert.Equal(("1.0", 7, 0), (Settings.current.version, Settings.current.gameTime, Settings.current.bannerShowCount));
        Assert.Single(Host.LogLines, "Settings data version changed!");
    }

    [Fact]
    public void ASettingOutOfRangeTakesItsDefaultAndTheOthersAreKept()
    {
        (Action<Settings> Spoil, string Expected)[] cases =
        [
            (s => s.gameTime = 11, "3 d2 hard low 2"),
            (s => s.gameTime = 2, "3 d2 hard low 2"),
            (s => s.engine = (EngineMode)2, "7 d3 hard low 2"),
            (s => s.gameLevel = (GameLevel)(-1), "7 d2 easy low 2"),
            (s => s.graphicLevel = (GraphicLevel)5, "7 d2 hard high 2"),
            (s => s.bannerShowCount = -1, "7 d2 hard low 0"),
        ];
        foreach (var (spoil, expected) in cases)
        {
            // Each starting value differs from its default (7 against 3, d2 against d3, hard
            // against easy, low against high, 2 against 0). A setting that was wrongly reset along
            // with the spoilt one therefore shows up in the text.
            var saved = new Settings
            {
                gameTime = 7,
                engine = EngineMode.d2,
                gameLevel = GameLevel.hard,
                graphicLevel = GraphicLevel.low,
                bannerShowCount = 2,
            };
            spoil(saved);
            DataFile.SaveClass(Settings.FileName, saved);

            Settings.Load();

            var read = Settings.current;
            Assert.Equal(expected, $"{read.gameTime} {read.engine} {read.gameLevel} {read.graphicLevel} {read.bannerShowCount}");
        }
    }

    [Fact]
    public void ACompetitionComesBackAfterARestartWithItsTableCountersAndLineUp()
    {
        StartLeague(Org.turkishL, weeksPlayed: 5);
        // Setting the parent before the save changes the file's name: the competition is read back
        // below from game_3_2.
        League.parentOrg = DataManager.CreateOrg(3);
        (User.players[9].data.stats.matchCount, User.players[9].data.stats.assist) = (5, 2);
        Tactics.SelectFormation(Formation.x_3_4_3, false);
        Tactics.Save();
        GameData.Save();
        // State is kept as text and not as objects, so nothing that happens to the live league or
        // players during the restart can alter it.
        var before = State();

        Restart();
        GameData.Load(DataFile.LoadClass<GameData>("game_3_2")!);

        Assert.Equal(before, State());

        static List<string> State() =>
        [
            $"{League.parentOrgId} {League.orgId} {League.group.nextWeek} {User.team.id}",
            .. League.group.stats.Select(row => $"{row.team.ad} {row.p} {row.av}"),
            .. User.players.Select(p => $"{p.id} {p.data.stats.matchCount} {p.data.stats.assist} {p.GetTacticalPoint()?.id}"),
        ];
    }

    [Fact]
    public void ACompetitionThatCouldNotBeWrittenIsReadInPlaceOfItsFileUntilItLandsOrTheFileIsRemoved()
    {
        StartLeague(Org.turkishL, weeksPlayed: 2);
        GameData.Save();
        // Placed after the first good save, so the file stays at week 2 while the league in memory
        // goes on to week 3.
        var obstacle = Directory.CreateDirectory(PathOf("game_7" + AtomicFile.DraftSuffix));
        League.PlayGroupsWeekMatches(Phase.none, 3, false, true);
        League.IncGroupsWeek(Phase.none);

        Assert.ThrowsAny<SystemException>(GameData.Save);
        Assert.False(GameData.SaveUnwritten());
        // GameData.Read gives the waiting copy, at week 3, and LoadClass gives what is on disk,
        // still at week 2.
        Assert.Equal((3, 2), (GameData.Read("game_7")!.week, DataFile.LoadClass<GameData>("game_7")!.week));
        StartLeague(Org.spanishL);
        var other = Directory.CreateDirectory(PathOf("game_1" + AtomicFile.DraftSuffix));
        Assert.ThrowsAny<SystemException>(GameData.Save);
        other.Delete();
        // False because game_7 is still blocked, yet game_1 must be written in the same call: one
        // blocked competition does not hold up the others.
        Assert.False(GameData.SaveUnwritten());
        Assert.NotNull(DataFile.LoadClass<GameData>("game_1"));
        obstacle.Delete();
        Assert.True(GameData.SaveUnwritten());
        Assert.Equal(3, DataFile.LoadClass<GameData>("game_7")!.week);

        other.Create();
        Assert.ThrowsAny<SystemException>(GameData.Save);
        GameData.Delete("game_1");
        // The folder still blocks game_1, so true is possible only because Delete dropped the
        // waiting copy as well as the file.
        Assert.True(GameData.SaveUnwritten());
        Assert.Null(GameData.Read("game_1"));
    }

    [UndeletableFact]
    public void ALeagueStartedAgainWaitsWithTheRemovalOfItsOldTournamentUntilBothLand()
    {
        int league = DataManager.CreateOrg(Org.turkishL)!.id;
        var (own, sequel) = (GameData.FileOf(league), GameData.SequelFileOf(league));
        (bool Removable, bool Writable)[] cases = [(false, true), (false, false), (true, true)];
        foreach (var (removable, writable) in cases)
        {
            // An earlier run of the league, three weeks in, and the tournament that it led into.
            StartLeague(Org.turkishL, weeksPlayed: 3);
            GameData.Save();
            StartLeague(Org.spanishL);
            // With the league as parent, this save lands at the sequel's name, which gives the new
            // start something to remove.
            League.parentOrg = DataManager.CreateOrg(league);
            GameData.Save();
            StartLeague(Org.turkishL);
            int week = League.group.week;

            var mark = removable ? null : new Undeletable(PathOf(sequel));
            try
            {
                var obstacle = writable ? null : Directory.CreateDirectory(PathOf(own + AtomicFile.DraftSuffix));
                // Started, and saved again a week later, as the screens do: each save fails or lands as the other.
                Expect(GameData.SaveAfresh);
                League.PlayGroupsWeekMatches(Phase.none, week, false, true);
                League.IncGroupsWeek(Phase.none);
                week = League.group.week;
                Expect(GameData.Save);

                // Whatever waits is read in place of both files: the new league, and no tournament.
                Assert.Equal(week, GameData.Read(own)!.week);
                Assert.Null(GameData.Read(sequel));
                // True only when nothing waits, so only in the case where both steps could land at
                // once.
                Assert.Equal(removable && writable, GameData.SaveUnwritten());
                mark?.Dispose();
                // With the mark gone the removal can land, so the answer now hangs on the write
                // alone. The sequel must be gone even while the league's own file is still
                // blocked.
                Assert.Equal(writable, GameData.SaveUnwritten());
                Assert.False(File.Exists(PathOf(sequel)));
                obstacle?.Delete();
            }
            finally
            {
                // Runs even after a failed assertion, so no undeletable file is left behind. On
                // the normal path it is the second Dispose of the same mark.
                mark?.Dispose();
            }

            Assert.True(GameData.SaveUnwritten());
            Assert.Equal(week, DataFile.LoadClass<GameData>(own)!.week);
            Assert.False(File.Exists(PathOf(sequel)));

            void Expect(Action save)
            {
                if (removable && writable)
                    save();
                else
                    Assert.ThrowsAny<SystemException>(save);
            }
        }
    }

    [Fact]
    public void TheFriendlyRecordIsNotWrittenUntilItIsSaved()
    {
        // Neither call may create the file: Load supplies an unplayed club match in memory when
        // there is nothing to read.
        FMGameData.Save();
        FMGameData.Load();

        Assert.False(FMGameData.current.club_match.IsPlayed);
        Assert.False(DataFile.Exists(FMGameData.FileName));
    }

    [Fact]
    public void APhoneSavesInTheFirstCandidateFolderWhoseParentExists()
    {
        using var phone = new HeadlessHost(new TouchlineGame(), device: DeviceKind.Phone);
        // Creates only the parent of the candidate, not its "files" folder, so the save below has
        // to make that last folder itself.
        string Offer(string parent) =>
            Directory.CreateDirectory(Path.Combine(phone.DataFolder, parent, App.Identifier)) + "/files";
        string[] expected = [Offer("data/data"), Offer("mnt/sdcard/Android/data"), phone.DataFolder];

        DataFile.SaveString("note", "first line");

        // The order is part of the rule: both offered folders exist, and the note must land in the
        // first.
        Assert.Equal(expected, DataFile.persistentDataPaths);
        Assert.Equal(expected[0] + "/note", DataFile.GetPersistentFile("note"));
        Assert.Equal(("first line", ""), (DataFile.LoadString("note"), DataFile.LoadString("missing")));
    }
}
