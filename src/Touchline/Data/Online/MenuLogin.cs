using System.Text;

namespace Touchline;

/// <summary>
/// The login and registration screen, a prototype that no menu opens: an accepted login leads nowhere yet, and the
/// registration is not sent. In its names, giris is login, kaydol register, bitir finish, isim name and sifre password.
/// </summary>
public sealed class MenuLogin : Component
{
    public const string IdleTab = "btn main", SelectedTab = "btn main sel";

    private const int ShortestEntry = 6;
    private const char PasswordMark = '^';

    public required Control menu_top, menu_login, menu_register;
    public required Label info1, info2;
    public required Button btn_girisYap, btn_kaydol, btn_giris, btn_bitir;
    public required TextField log_eposta, log_sifre, reg_isim, reg_eposta, reg_sifre;

    private static string SavedLoginFile => Path.Combine(App.Host.DataFolder, "kvusr.dat");

    private (TextField Field, string Placeholder)[] LoginFields => [(log_eposta, "eposta"), (log_sifre, "00000")];

    private (TextField Field, string Placeholder)[] RegisterFields => [(reg_isim, "isim"), (reg_eposta, "eposta"), (reg_sifre, "sifre")];

    public string ReadUserInfo() => File.ReadLines(SavedLoginFile).FirstOrDefault() ?? "";

    /// <summary>Remembers the e-mail address of a line "address^password". The password is never stored.</summary>
    public void WriteUserInfo(string value) =>
        AtomicFile.Write(SavedLoginFile, Encoding.UTF8.GetBytes(value.Split(PasswordMark)[0] + Environment.NewLine));

    public void DoError(string msg) => (info1.Text, info1.Colour) = (msg, Rgba.Yellow);

    public void DoLogin(FormPost www)
    {
        if (www.Error is not null)
        {
            DoError("Bağlantı hatası! \nİnternet bağlantınızı kontrol edip tekrar deneyiniz.");
        }
        else if (www.Text is "" or "error")
        {
            log_sifre.Text = "";
            DoError("Hatalı giriş! Şifrenizi unuttuysanız talep ediniz.");
        }
    }

    public void btn_girisYap_click() => OpenTab(btn_girisYap, btn_kaydol, menu_login, menu_register, LoginFields);

    public void btn_kaydol_click() => OpenTab(btn_kaydol, btn_girisYap, menu_register, menu_login, RegisterFields);

    public void btn_bitir_click() { }

    public void btn_giris_click()
    {
        var configuration = Configuration.Current;
        Server.Initialize(configuration.ServerAddress, configuration.ServerAddress, WorkPriority.Normal);
        var (address, password) = (log_eposta.Text.ToLowerInvariant().Trim(), log_sifre.Text);
        if (address.Length < ShortestEntry || password.Length < ShortestEntry)
        {
            DoError("Hatalı giriş!");
            return;
        }
        KeyValuePair<string, string>[] form =
            [new("__action", "app_login"), new("usc", configuration.AccessCode), new("eposta", address), new("pwd", password)];
        Run(Server.Send("wsapp.ashx", form, DoLogin));
    }

    protected override void Start()
    {
        btn_girisYap.Click += (_, _) => btn_girisYap_click();
        btn_kaydol.Click += (_, _) => btn_kaydol_click();
        btn_giris.Click += (_, _) => btn_giris_click();
        btn_bitir.Click += (_, _) => btn_bitir_click();
        foreach (var (field, placeholder) in LoginFields.Concat(RegisterFields))
            field.Enter += (_, _) => EnterField(field, placeholder);

        if (File.Exists(SavedLoginFile) && ReadUserInfo().Split(PasswordMark) is var saved)
            (log_eposta.Text, log_sifre.Text) = (saved[0], saved.ElementAtOrDefault(1) ?? "");
        JQ.SetPosition(menu_top, "y", -45);
        btn_girisYap_click();
    }

    private static void OpenTab(Button tab, Button otherTab, Control page, Control otherPage, (TextField, string)[] fields)
    {
        if (tab.Style == SelectedTab)
            return;
        (tab.Style, otherTab.Style) = (SelectedTab, IdleTab);
        foreach (var (field, placeholder) in fields)
            field.Text = field.Text == "" ? placeholder : field.Text;
        JQ.Show(page);
        JQ.Hide(otherPage);
        JQ.Fade(page, 0.4f, 1, 0.6f, null);
    }

    /// <summary>On a phone the on-screen keyboard opens, empty for a password. On a desktop a click gives the focus.</summary>
    private static void EnterField(TextField field, string placeholder)
    {
        bool opensKeyboard = App.Host.Device == DeviceKind.Phone;
        if (field.Text == placeholder || opensKeyboard && field.Masked)
            field.Text = "";
        if (opensKeyboard)
            field.Focus();
    }
}
