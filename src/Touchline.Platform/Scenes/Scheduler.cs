namespace Touchline.Platform;

/// <summary>What a routine yields: how long it wants to rest.</summary>
public readonly record struct Pause(float Seconds)
{
    public static Pause OneFrame => default;
}

/// <summary>Timed calls and routines. Each belongs to an object and ends with it.</summary>
internal static class Scheduler
{
    private static readonly List<Appointment> Appointments = [];

    public static void After(SceneObject owner, float seconds, Action action, IDisposable? ifDropped = null)
    {
        // The tolerance keeps a delay that is a whole number of frames from being rounded up to one more.
        long frames = Math.Max(1, (long)Math.Ceiling((double)seconds * Clock.FramesPerSecond - 1e-3));
        Appointments.Add(new Appointment(owner, Clock.Frame + frames, action, ifDropped));
    }

    public static void Run(SceneObject owner, IEnumerator<Pause> routine)
    {
        if (routine.MoveNext())
            After(owner, routine.Current.Seconds, () => Run(owner, routine), ifDropped: routine);
    }

    public static void Resume()
    {
        for (int i = 0; i < Appointments.Count;)
        {
            var (owner, frame, action, ifDropped) = Appointments[i];
            if (!owner.IsDestroyed && frame > Clock.Frame)
            {
                i++;
                continue;
            }
            Appointments.RemoveAt(i);
            if (!owner.IsDestroyed)
                Engine.Guard(action, static call => call());
            else if (ifDropped is not null)
                Engine.Guard(ifDropped, static routine => routine.Dispose());
        }
    }

    public static void Reset() => Appointments.Clear();

    private readonly record struct Appointment(SceneObject Owner, long Frame, Action Action, IDisposable? IfDropped);
}
