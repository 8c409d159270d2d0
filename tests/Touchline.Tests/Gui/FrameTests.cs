/*
 * Drives the screen manager, the tabs, the navigation bar and the overlays through a headless
 * driver, and checks the order in which they call back. Two probe screens write each call into the
 * shared Heard list, and the callbacks of the overlays write there too. Hears compares the list
 * with what is expected since the last check, so the order of the steps in a test matters.
 * Driver.Settle lets fades and slides finish first.
 */
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>The screen manager, its tabs, and the overlays around it.</summary>
public sealed class FrameTests : Bench
{
    /// <summary>
    /// The probe answers false for this tab, the one captioned "locked", to stand for a screen that
    /// turns a choice down.
    /// </summary>
    private const int RefusedTab = 2;

    private readonly Probe _a, _b;

    public FrameTests()
    {
        // Only this screen has music and a title. The spaces and small letters are there to show
        // that the title appears as "FIRST".
        _a = new Probe("a", Heard) { clip = Theme.Music, titleText = " first " };
        _b = new Probe("b", Heard);
        Frame(
            Ui.Screen("a").Runs(_a, new MenuItem { buttons = ["one", "two", "locked"], area = new Rect(0, 80, 600, 48) }),
            Ui.Screen("b").Runs(_b),
            OverlayLayouts.Tutorial([Icons.Ball, Icons.Star, Icons.Trophy]));
    }

    [Fact]
    public void AScreenAppearsAfterTheFadeAndBuildsItselfOnlyOnAFirstShowing()
    {
        Menu.Show(_a, 1);
        // Nothing may be heard yet, because the screen is built only once the fade has covered the
        // old one.
        Hears();
        Driver.Settle();
        Hears("a built", "a tab 1");
        Assert.Equal("FIRST", Driver.TextOf("lbl_title"));

        Menu.Show(_b);
        // The second call comes before the first fade is over, so _b is never built, yet it still
        // counts as the last menu. The tab -1 chooses none, so no tab is heard and the line is
        // hidden.
        Menu.Show(_a, -1);
        Driver.Settle();
        Hears("a closed", "a refreshed");
        Assert.Same(_b, Menu.lastMenu);
        Assert.False(Driver.Sees("_line"));

        _a.ResetFirstShow();
        Show(_a);
        Hears("a closed", "a built", "a tab 0");
    }

    [Fact]
    public void TheLineSlidesToATabUnlessItIsChosenAlreadyOrRefused()
    {
        Show(_a);
        Heard.Clear();
        Assert.Equal([100, 275, 450], Enumerable.Range(0, 3).Select(id => Driver.Find($"btn{id}").Centre.X));

        foreach (string caption in new[] { "TWO", "TWO", "LOCKED" })
            Driver.ClickText(caption);
        Driver.Settle();

        // The second click on TWO is silent because that tab is already chosen. LOCKED is heard
        // but refused, so the line must still lie under btn1.
        Hears("a tab 1", "a tab 2");
        var (line, tab) = (Driver.Find("_line"), Driver.Find("btn1"));
        Assert.Equal((tab.X, tab.Width, tab.Colour), (line.X, line.Width, line.Colour));
        Assert.NotEqual(line.Colour, Driver.Find("btn0").Colour);
        Show(_b);
        Assert.False(Driver.Sees("btn0"));
    }

    [Fact]
    public void MusicRunsOnAcrossScreensAndStaysOffOnceSwitchedOff()
    {
        var music = Menu.current.Owner.Get<Voice>();
        Show(_a);
        Show(_b);
        Show(_a);
        // Take is still 1 after three screens, so the music was started once and not begun again,
        // even across _b, which has no clip.
        Assert.Equal((true, 1), (music.IsPlaying, music.Take));

        Driver.Click("btn_sound");
        Show(_a);
        Assert.Equal((false, 0.3f), (music.IsPlaying, Driver.Find("btn_sound/icon").Opacity));
        Driver.Click("btn_sound");
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// The cases fit one star for each ten points begun above 50, kept within 0 and 5: 51 gives 1,
    /// 60 still 1, 91 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(60, 1)]
    [InlineData(90, 4)]
    [InlineData(91, 5)]
    [InlineData(120, 5)]
    public void StrengthBecomesStars(int strength, int stars) =>
        Assert.Equal($"stars_{stars}", Menu.GetStarIcon(1, strength).Name);

    [Fact]
    public void TheNavigationBarWorksTheScreenThatShowedItLast()
    {
        NavBar.Show(_a, NavButton.backNext, "back", "next");
        NavBar.Show(_b, NavButton.next, "exit", "play");

        Driver.ClickText("PLAY");
        Hears("b next");
        // The later call shows the next button alone, so the caption of the back button cannot be
        // clicked.
        Assert.Throws<UnreachableControlException>(() => Driver.ClickText("EXIT"));
    }

    [Fact]
    public void TheDialogTakesAllInputAndCallsBackOnceUnlessHidden()
    {
        NavBar.Show(_a, NavButton.next, "back", "next");
        Dialog.Show("Dropped", () => Heard.Add("dropped"));
        Dialog.Hide();
        Dialog.Show("Read me", () => Heard.Add("closed"));
        Driver.Settle();
        Assert.Equal((0.8f, 1), (Driver.Find("dialog").Opacity, Driver.Find("msg").Opacity));
        Assert.Throws<UnreachableControlException>(() => Driver.Click("btn_next"));

        Driver.Click("btn close");
        // This click arrives while the dialog is still fading, and must not call back a second
        // time.
        Driver.Click("btn close");
        Driver.Settle();
        Driver.Click("btn_next");
        Hears("closed", "a next");
    }

    [Theory]
    [InlineData(MsgBoxBtn.ok, "Tamam", true)]
    [InlineData(MsgBoxBtn.continueCancel, "Vazgeç", false)]
    [InlineData(MsgBoxBtn.yesNo, "Evet", true)]
    public void TheMessageBoxHidesAndThenAnswers(MsgBoxBtn buttons, string caption, bool answer)
    {
        // The answer is recorded together with isShowing, so "True False" proves that the box was
        // hidden before it called back.
        MsgBox.Show("Sure?", buttons, response => Heard.Add($"{response} {MsgBox.isShowing}"));
        Driver.ClickText(caption);
        Hears($"{answer} False");
    }

    [Fact]
    public void TheTutorialAndTheLoadingOverlayCallBackAtTheirEnds()
    {
        // Starts at the second of three pictures, so one click shows the last and the next one
        // ends the tutorial.
        TutorialMenu.current.Show(1, () => Heard.Add("read"), true);
        Driver.Click("btn_devam");
        Assert.Same(Icons.Trophy, Driver.Find("tutorial/image").Image);
        Driver.Click("btn_devam");
        Hears("read");

        Loading.Show("Wait", 0.5f, () => Heard.Add("loaded"), true);
        // The overlay outlasts the 0.5 seconds asked for: its callback must fall between 1.4 and
        // 1.6 seconds.
        Host.StepSeconds(1.4f);
        Hears();
        Host.StepSeconds(0.2f);
        Hears("loaded");
        Assert.False(Driver.Sees("loading"));
    }

    private void Show(BaseGUIMenu screen)
    {
        Menu.Show(screen);
        Driver.Settle();
    }

    internal sealed class Probe(string name, List<string> heard) : BaseGUIMenu
    {
        public override void OnNextClick() => heard.Add($"{name} next");

        public override bool OnMenuClick(int id)
        {
            heard.Add($"{name} tab {id}");
            return id != RefusedTab;
        }

        protected override void OnShow() => heard.Add($"{name} {(isFirstShow ? "built" : "refreshed")}");

        protected override void OnClose() => heard.Add($"{name} closed");
    }
}
