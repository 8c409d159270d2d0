namespace Touchline;

/// <summary>The settings screen ("ayarlar": settings). A click changes a value at once; "next" writes the file.</summary>
public sealed class Menu_Ayarlar : BaseGUIMenu
{
    public static Menu_Ayarlar current = null!;

    /// <summary>The next-value and previous-value buttons of match length, difficulty, graphics and view.</summary>
    public required Control btn_n1, btn_b1, btn_n2, btn_b2, btn_n3, btn_b3, btn_n4, btn_b4;

    public required Control set1_value, set2_value, set3_value, set4_value;
    public required Texture img_easy, img_hard;

    private static Settings Values => Settings.current;

    public override void OnNextClick()
    {
        // The choices hold in memory for the rest of the run, and the next visit tries the file again.
        try
        {
            Settings.Save();
        }
        catch (Exception error)
        {
            DataFile.LogFailure(error);
            Dialog.Show($"Save Settings Error - {App.Version} - {Configuration.Current.SupportAddress}\n{error.Message}", null);
        }
        Menu.Show(Menu.lastMenu ?? Menu_Ana.current);
    }

    public void UpdateQualitySettings() => Texture.HalfSize = Values.graphicLevel != GraphicLevel.high;

    protected override void OnAwake()
    {
        current = this;
        // Choices that could not be saved hold for the rest of the run.
        if (!Settings.IsBehind)
            Settings.Load();
        Changes(btn_n1_click, btn_n1);
        Changes(btn_b1_click, btn_b1);
        Changes(btn_n2_click, btn_n2, btn_b2);
        Changes(btn_n3_click, btn_n3, btn_b3);
        Changes(btn_n4_click, btn_n4, btn_b4);
    }

    protected override void OnStart() => Refresh();

    protected override void OnShow() => NavBar.Show(this, NavButton.next, "back", "next");

    private static void btn_n1_click() => StepGameTime(1);

    private static void btn_b1_click() => StepGameTime(-1);

    private static void btn_n2_click() => Values.gameLevel = Other(Values.gameLevel);

    private static void btn_n3_click() => Values.graphicLevel = Other(Values.graphicLevel);

    private static void btn_n4_click() => Values.engine = Other(Values.engine);

    private static void StepGameTime(int minutes) => Values.gameTime = (Values.gameTime + minutes) switch
    {
        > Settings.MaxGameTime => Settings.MinGameTime,
        < Settings.MinGameTime => Settings.MaxGameTime,
        var length => length,
    };

    private static T Other<T>(T value) where T : struct, Enum => Enum.GetValues<T>().First(other => !other.Equals(value));

    private void Changes(Action change, params Control[] buttons)
    {
        foreach (var button in buttons)
        {
            AddClick(button, (_, _) =>
            {
                change();
                Refresh();
            });
        }
    }

    private void Refresh()
    {
        set1_value.Text = $"{Values.gameTime}'";
        set2_value.Image = Values.gameLevel == GameLevel.hard ? img_hard : img_easy;
        set3_value.Text = Values.graphicLevel == GraphicLevel.high ? "HIGH" : "LOW";
        set4_value.Text = Values.engine == EngineMode.d3 ? "3D" : "2D";
        UpdateQualitySettings();
    }
}
