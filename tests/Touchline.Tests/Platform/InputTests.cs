/*
 * Posts raw key and touch events to an empty headless game and checks what Input reports in the
 * frames that follow.
 */
namespace Touchline.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = new(new SceneGame(() => []));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AKeyIsPressedAndReleasedOnceHoweverBriefOrRepeated()
    {
        static (bool, bool, bool) State() => (Input.Pressed(Key.A), Input.Held(Key.A), Input.Released(Key.A));
        KeyEvent down = new(Key.A, true), up = new(Key.A, false);

        // Both events fall in one frame, so the key counts as pressed, held and released together;
        // otherwise a quick tap would be lost.
        Frame(down, up);
        Assert.Equal((true, true, true), State());
        Frame();
        Assert.Equal((false, false, false), State());
        Frame(down);
        // A second down without an up between is a repeat, and must not count as a new press.
        Frame(down);
        Assert.Equal((false, true, false), State());
        Frame(up);
        Assert.Equal((false, false, true), State());
    }

    [Fact]
    public void AnInstantTapShowsBothItsPhasesAndOnlyTheFirstFingerIsThePointer()
    {
        // Finger 7 begins and ends within one frame, so its end is held over to the next, and only
        // in the frame after that does it leave the list. Finger 8 is down throughout but never
        // moves the pointer from 100.
        Frame(Finger(7, TouchPhase.Began, 100), Finger(8, TouchPhase.Began, 900), Finger(7, TouchPhase.Ended, 100));
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], Input.Touches.Select(touch => touch.Phase));
        Assert.Equal((100, true), (Input.Pointer.X, Input.Pressed(MouseButton.Left)));

        Frame();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Stationary], Input.Touches.Select(touch => touch.Phase));
        Assert.True(Input.Released(MouseButton.Left));

        Frame();
        Assert.Equal(8, Assert.Single(Input.Touches).Id);
    }

    private static TouchEvent Finger(int id, TouchPhase phase, float x) => new(new Touch(id, phase, new Vector2(x, 50)));

    private void Frame(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        _host.Step();
    }
}
