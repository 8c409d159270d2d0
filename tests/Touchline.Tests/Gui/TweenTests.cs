/*
 * Runs the JQ tweens and FadeControl on one panel with a child label, staged anew for each test.
 * Callbacks made by Note add their text to Heard, and Hears compares that list, so a callback that
 * is missing, extra or out of turn fails the test. Time moves only through Host.Step and
 * Driver.Settle.
 */
namespace Touchline.Tests;

public sealed class TweenTests : Bench
{
    private readonly Panel _box = new Panel("box", 0, 0, 100, 100).With(new Label("child") { Opacity = 0.3f });

    public TweenTests() => Stage(_box);

    /// <summary>
    /// The child starts at 0.3, so equal opacities show that it was overwritten, not scaled. An end
    /// of 1.5 is held to 1, and an end of 0 also hides the panel.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0.8f, 0.8f, true)]
    [InlineData(1.5f, 1, true)]
    public void AFadeWritesItsEndIntoEveryDescendant(float end, float opacity, bool visible)
    {
        JQ.Fade(_box, end, 2, Note("faded"));
        Driver.Settle();

        Assert.Equal((opacity, opacity, visible), (_box.Opacity, _box.Child("child").Opacity, _box.Visible));
        Hears("faded");
    }

    [Fact]
    public void ATweenCancelsOnlyItsOwnKindAndOneWithNothingToDoNeverCallsBack()
    {
        // These three ask for the state that the panel is already in, so their callbacks are never
        // heard.
        JQ.Fade(_box, 1, 1, Note("idle fade"));
        JQ.Move(_box, Vector2.Zero, 1, Note("idle move"), false);
        JQ.Rotate(_box, 0, 1, Note("idle turn"));
        JQ.Fade(_box, 0, 1, Note("replaced"));
        JQ.Scale(_box, 2, 1, Note("scaled"));
        JQ.Rotate(_box, 2, 360, Note("turned"));
        // This replaces the fade started above, whose callback is dropped, but leaves the scale
        // and the turn running. They end in the order heard: half a fade, one unit of scale, then
        // two turns at 360° a second, which take 2 s.
        JQ.Fade(_box, 0.5f, 1, Note("faded"));
        Driver.Settle();

        Hears("faded", "scaled", "turned");
        Assert.Equal((2, 720), (JQ.GetScale(_box), _box.Rotation));
    }

    [Fact]
    public void ASlowingMoveBrakesOverItsLastFiftyPixels()
    {
        // At 600 pixels a second a step covers 10, so eight steps reach 80. Then 45 pixels remain,
        // under 50, and the ninth step shrinks to 45/50 of 10, which is 9.
        JQ.Move(_box, new Vector2(125, 0), 600, Note("arrived"), true);
        Host.Step(8);
        Assert.Equal(80, _box.X, 0.01f);
        Host.Step();
        Assert.Equal(89, _box.X, 0.01f);
        Driver.Settle();
        Assert.Equal(125, _box.X);
        Hears("arrived");
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedOnceAndThePassGoesOn()
    {
        JQ.Trigger(0, _ => throw new InvalidOperationException("broken"));
        JQ.Trigger(0, _ => JQ.Trigger(0, Note("same pass")));

        // The exception leaves Step only after the pass is over: the trigger added by the second
        // callback has already run.
        Assert.Throws<InvalidOperationException>(() => Host.Step());
        Hears("same pass");
        Host.Step(5);
        Assert.Single(Host.LogLines, line => line.Contains("broken"));
    }

    [Fact]
    public void AStepThatThrowsDropsOnlyItsOwnEntryWithoutItsCallback()
    {
        JQ.Trigger(0, Note("before"));
        // A control that the layout lacks fails at the first step.
        JQ.Rotate(null!, 1, 360, Note("broken"));
        // Queued behind the failing entry, this fade shows that later entries survive it.
        JQ.Fade(_box, 0, 2, Note("after"));

        Assert.Throws<NullReferenceException>(() => Host.Step());
        Driver.Settle();

        Hears("before", "after");
        Assert.False(_box.Visible);
        Assert.Single(Host.LogLines, line => line.Contains(nameof(NullReferenceException)));
    }

    [Fact]
    public void APopupOvershootsAndAFadeInOutHoldsBeforeItHides()
    {
        float largest = 0;
        JQ.Popup(_box, 0.5f);
        // The left side is there to sample the scale on each step, so it must stand before the
        // test for the end.
        Host.StepUntil(() => (largest = MathF.Max(largest, JQ.GetScale(_box))) > 0 && !JQ.IsBusy);
        Assert.Equal((1.3f, 1), (MathF.Round(largest, 1), JQ.GetScale(_box)));

        float start = Clock.Now;
        JQ.FadeInOut(_box, 1, () => Heard.Add("over"));
        Driver.Settle();
        // One second of hold plus two full fades at 0.6 a second, 1/0.6 s each, make about 4.33 s.
        Assert.Equal(1 + 2 / 0.6f, Clock.Now - start, 0.1f);
        Assert.False(_box.Visible);
        Hears("over");
    }

    [Fact]
    public void AFadeControlHidesAfterFadingOutUnlessItsCallbackStartsAgain()
    {
        var fade = _box.Attach(new FadeControl { speed = 0.125f });
        // The callback starts a fade in just as the panel would be hidden, so it stays visible.
        // The second Out has a callback that starts nothing, and there the panel is hidden.
        fade.Out(() => fade.In(null));
        Host.Step(8);
        Assert.Equal((0.5f, true), (_box.Opacity, _box.Visible));

        fade.Out(() => Heard.Add("out"));
        Host.Step(4);
        Assert.Equal((0, false), (_box.Opacity, _box.Visible));
        Hears("out");
    }

    private JQEvent Note(string text) => _ => Heard.Add(text);
}
