namespace Touchline;

public enum ControlType { user, automatic }

public enum CameraView { near, wide, top }

public enum EngineMode { d2, d3 }

public enum GameLevel { easy, hard }

public enum GraphicLevel { low, high }

/// <summary>The user's options. The static ones last for a run; the others are saved.</summary>
[Serializable]
public sealed class Settings : ISavedRecord
{
    public const string dataVersion = "1.0";
    public const string FileName = "settings";
    public const int MinGameTime = 3;
    public const int MaxGameTime = 10;

    public static Settings current = new();
    public static ControlType control;
    public static CameraView cameraView;

    public string? version = dataVersion;

    /// <summary>The length of a match in real minutes.</summary>
    public int gameTime = MinGameTime;
    public EngineMode engine = EngineMode.d3;
    public GameLevel gameLevel = GameLevel.easy;
    public GraphicLevel graphicLevel = GraphicLevel.high;
    public int bannerShowCount;

    /// <summary>Whether the last attempt to save failed, which leaves the file behind <see cref="current"/>.</summary>
    public static bool IsBehind { get; private set; }

    public static bool isUserControl => control == ControlType.user;

    public static bool isAutomaticControl => control == ControlType.automatic;

    public static void Save()
    {
        current.version = dataVersion;
        IsBehind = true;
        DataFile.SaveClass(FileName, current);
        IsBehind = false;
    }

    /// <summary>
    /// Reads the options, or starts from the defaults. A folder that cannot be written to does not stop the game.
    /// </summary>
    public static void Load()
    {
        var saved = DataFile.LoadClass<Settings>(FileName);
        current = saved ?? new Settings();
        if (saved is null)
        {
            DataFile.TrySave(Save);
        }
        else if (saved.version != dataVersion)
        {
            saved.bannerShowCount = 0;
            DataFile.TrySave(Save);
            Log.Info("Settings data version changed!");
        }
    }

    /// <summary>A value that is out of range takes its default, and the others are kept.</summary>
    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Text(nameof(version), ref version);
        members.NumberOrKeep(nameof(gameTime), ref gameTime, MinGameTime, MaxGameTime);
        members.ChoiceOrKeep(nameof(engine), ref engine);
        members.ChoiceOrKeep(nameof(gameLevel), ref gameLevel);
        members.ChoiceOrKeep(nameof(graphicLevel), ref graphicLevel);
        members.NumberOrKeep(nameof(bannerShowCount), ref bannerShowCount, 0, int.MaxValue);
    }

    internal static void ResetStatics()
    {
        current = new Settings();
        control = ControlType.user;
        cameraView = CameraView.near;
        IsBehind = false;
    }
}
