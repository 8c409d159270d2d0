/*
 * Turns random draws into key presses, clicks, drags and scrolls. Act counts down the current mood
 * and the rest between gestures, then either takes the sober way out or lets the mood's odds
 * choose a gesture, and has Hands post the frame's input. The draws come from the Dice passed in,
 * which the caller may share, so an added or reordered draw changes what a seed plays from there
 * on. Gestures worth reading in a problem report go on the trail.
 */
namespace Touchline.Lab;

/// <summary>Makes random gestures, aimed mostly at the controls on show. It keeps a trail of the last few.</summary>
public sealed class Monkey
{
    private const int ShortestMood = 3 * Clock.FramesPerSecond, LongestMood = 45 * Clock.FramesPerSecond;
    private const int TrailLength = 12;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] TestKeys =
        [Key.C, Key.H, Key.X, Key.Enter, Key.Enter, Key.B, Key.B, Key.F, Key.F, Key.F, Key.P, Key.L];
    private static readonly Key[] PlayingKeys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.S, Key.W, Key.D, Key.E, Key.Q, Key.Space, Key.Escape];

    private readonly Dice _dice;
    private readonly Queue<string> _trail = [];

    /// <summary>Each monkey has a few favourite moods, so that some runs go deep and others wide.</summary>
    private readonly List<Mood> _moods =
        [Mood.Frantic, Mood.Curious, Mood.Meddler, Mood.Tester, Mood.Keen, Mood.Keen, Mood.Hasty, Mood.Dozy];
    private Hands _hands;
    private Mood _mood = Mood.Curious;
    /// <summary>
    /// Both start at zero, so the first call of Act picks a mood and makes a gesture at once.
    /// </summary>
    private int _moodLeft, _rest;

    public Monkey(Dice dice)
    {
        (_dice, _hands) = (dice, new Hands(App.Host.Device));
        // The new entries are gathered before they are added, so both favourites are drawn from
        // the first eight moods. The list ends with 18 entries, of which a mood that was there
        // once and is drawn once holds 7 or 5.
        _moods.AddRange([.. Enumerable.Repeat(dice.Pick(_moods), 6), .. Enumerable.Repeat(dice.Pick(_moods), 4)]);
    }

    public IEnumerable<string> Trail => _trail;

    /// <summary>Forgets the gestures under way, as it must when the game is started again.</summary>
    public void LetGo() => _hands = new Hands(App.Host.Device);

    /// <summary>Posts the coming frame's input. A <paramref name="sober"/> monkey only does what a lost player would.</summary>
    public void Act(bool sober)
    {
        if (--_moodLeft <= 0)
            (_mood, _moodLeft, _rest) = (_dice.Pick(_moods), _dice.Range(ShortestMood, LongestMood), 0);
        if (--_rest <= 0 && sober)
            TakeWayOut();
        else if (_rest <= 0)
            Misbehave();
        _hands.Post();
    }

    private bool Happens(float chance) => _dice.Range(0f, 1f) < chance;

    private void TakeWayOut()
    {
        _rest = Clock.FramesPerSecond;
        if (WayOut.IsHeldByPauseKey)
        {
            Press(Key.Enter, 1);
        }
        else if (WayOut.NextControl() is { } control)
        {
            Note("soberly clicks " + control.Name);
            _hands.Click(0, Sight.CentreOf(control), 1);
        }
    }

    private void Misbehave()
    {
        _rest = _dice.Range(1, _mood.LongestRest);
        bool watchesPlay = Sight.IsInMatch && Stage.game.Visible && !MacSonu.current.isVisible;
        // The odds apply in turn, each to what the ones before leave over. A Tester watching play
        // on a desktop uses the test mode 60% of the time, presses a key 0.4 x 0.8 = 32% of the
        // time, and uses the pointer for the last 8%. Where Game.isPC is false, only the pointer
        // remains.
        if (Game.isPC && Sight.IsInMatch && Happens(watchesPlay ? _mood.TestKeys : _mood.TestKeys / 4))
            UseTestMode();
        else if (Game.isPC && watchesPlay && _mood.SkipsMatches && Game.system.minute < 90 && Happens(0.3f))
            Press(Key.X, 2);
        else if (Game.isPC && Happens(watchesPlay ? 0.8f : 0.05f))
            Press(PickKey(), _dice.Range(0, 60));
        else
            UsePointer(PickLimb(), Happens(watchesPlay ? 0.6f : 0.05f) ? null : PickControl());
    }

    /// <summary>
    /// In a match, a mood without test keys is held to the playing keys, since AllKeys includes the
    /// test keys as well.
    /// </summary>
    private Key PickKey() => _dice.Pick((Sight.IsInMatch && _mood.TestKeys == 0) || Happens(0.95f) ? PlayingKeys : AllKeys);

    private int PickLimb() => Happens(0.1f) ? _dice.Range(1, Hands.Limbs) : 0;

    private void UseTestMode()
    {
        if (Happens(0.5f))
        {
            // The keys that end a half would leave no match for the others.
            var key = _dice.Pick(TestKeys);
            // H and X are 2 of the 12 entries, and seven times in ten they turn into F, which
            // leaves them 5% of the draws.
            Press(key is Key.H or Key.X && Happens(0.7f) ? Key.F : key, _dice.Range(0, 40));
            return;
        }
        int limb = (int)(Settings.isUserControl ? MouseButton.Middle : MouseButton.Left);
        BaseObject caught = Happens(0.4f) ? Game.ball : _dice.Pick(Game.system.players);
        var from = Cam.game.WorldToScreen(caught.position with { Y = 0 }).AsVector2();
        if (!_hands.IsFree(limb) || !Sight.IsOnStage(from))
            return;
        Note("carries " + caught.Owner.Name);
        _hands.Drag(limb, from, AnyPoint(), _dice.Range(0, 90));
    }

    private void UsePointer(int limb, Control? control)
    {
        if (!_hands.IsFree(limb))
            return;
        var point = control is null ? AnyPoint() : PointIn(control);
        string what = control is null ? "anywhere" : $"{control.ParentControl?.Name}/{control.Name}";
        if (Happens(control is { TakesDrags: true } ? 0.8f : 0.08f))
        {
            Note($"drags {what} with {limb}");
            var peers = Sight.Listeners().FindAll(other => other.TakesDrags);
            var goal = peers.Count > 0 && Happens(0.6f) ? PointIn(_dice.Pick(peers)) : AnyPoint();
            _hands.Drag(limb, point, goal, _dice.Range(0, 40));
        }
        else if (Game.isPC && Happens(0.03f))
        {
            _hands.Scroll(point, _dice.Range(-5f, 5f));
        }
        else
        {
            int clicks = Happens(0.25f) ? _dice.Range(2, 4) : 1;
            Note($"clicks {what} {clicks}x with {limb}");
            for (int click = 0; click < clicks; click++)
                _hands.Click(limb, point, _dice.Range(0, Happens(0.05f) ? 120 : 6), gap: click * _dice.Range(0, 8));
        }
    }

    /// <summary>Controls of one name share one chance, or the rows of a list would drown the buttons beside it.</summary>
    private Control? PickControl()
    {
        var kinds = Sight.Listeners().GroupBy(control => control.Name)
            .Select(kind => (Members: kind.ToList(), Weight: Weigh(kind))).ToList();
        // The floor of 1 lets the lot outlast the weights when little is on show: a lone control
        // of weight 0.05 is picked one time in twenty, and otherwise the result is null and the
        // pointer goes anywhere.
        float lot = _dice.Range(0f, Math.Max(1, kinds.Sum(kind => kind.Weight)));
        return kinds.Find(kind => (lot -= kind.Weight) < 0).Members is { } members ? _dice.Pick(members) : null;

        // Sixteen rows of one name weigh 4 against 1 for a single button, which so gets a fifth of
        // the draws and not a seventeenth. A liking of 0 rules a name out.
        float Weigh(IGrouping<string, Control> kind) =>
            _mood.Liking.GetValueOrDefault(kind.Key, 1) * MathF.Sqrt(kind.Count())
            * (kind.First().TakesDrags ? _mood.Dragging : 1);
    }

    private Vector2 PointIn(Control control) =>
        control.ToStage(control.Size * new Vector2(_dice.Range(0.1f, 0.9f), _dice.Range(0.1f, 0.9f)));

    /// <summary>Now and then a little off the stage, as in a window of another shape.</summary>
    private Vector2 AnyPoint() => App.ScreenSize * new Vector2(_dice.Range(-0.05f, 1.05f), _dice.Range(-0.05f, 1.05f));

    private void Press(Key key, int frames)
    {
        // Playing keys are left out, or they would soon push the telling gestures off the short
        // trail.
        if (!PlayingKeys.Contains(key))
            Note($"holds {key} for {frames}");
        _hands.Press(key, frames);
    }

    private void Note(string deed)
    {
        if (_trail.Count == TrailLength)
            _trail.Dequeue();
        _trail.Enqueue($"{Clock.Frame} {deed}");
    }
}
