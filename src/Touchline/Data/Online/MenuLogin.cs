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

    // What an empty field shows until the pointer enters it.
    private const string NameHint = "isim", AddressHint = "eposta", PasswordHint = "00000", NewPasswordHint = "sifre";

    public required Control menu_top, menu_login, menu_register;
    public required Label info1, info2;
    public required Button btn_girisYap, btn_kaydol, btn_giris, btn_bitir;
    public required TextField log_eposta, log_sifre, reg_isim, reg_eposta, reg_sifre;

    private static string SavedLoginFile => Path.Combine(App.Host.DataFolder, "kvusr.dat");

    /// <summary>
    /// The first line of the saved-login file; empty when it is missing or is no file that can be read, such as a pipe.
    /// </summary>
    public string ReadUserInfo()
    {
        try
        {
            return RegularFile.ReadFirstLine(SavedLoginFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return "";
        }
    }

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

    public void btn_girisYap_click() =>
        OpenTab(btn_girisYap, btn_kaydol, menu_login, menu_register, [(log_eposta, AddressHint), (log_sifre, PasswordHint)]);

    public void btn_kaydol_click() => OpenTab(
        btn_kaydol, btn_girisYap, menu_register, menu_login,
        [(reg_isim, NameHint), (reg_eposta, AddressHint), (reg_sifre, NewPasswordHint)]);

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

    public void log_eposta_enter() => EnterField(log_eposta, AddressHint);

    public void log_sifre_enter() => EnterField(log_sifre, PasswordHint);

    public void reg_isim_enter() => EnterField(reg_isim, NameHint);

    public void reg_eposta_enter() => EnterField(reg_eposta, AddressHint);

    public void reg_sifre_enter() => EnterField(reg_sifre, NewPasswordHint);

    protected override void Start()
    {
        btn_girisYap.Click += (_, _) => btn_girisYap_click();
        btn_kaydol.Click += (_, _) => btn_kaydol_click();
        btn_giris.Click += (_, _) => btn_giris_click();
        btn_bitir.Click += (_, _) => btn_bitir_click();
        log_eposta.Enter += (_, _) => log_eposta_enter();
        log_sifre.Enter += (_, _) => log_sifre_enter();
        reg_isim.Enter += (_, _) => reg_isim_enter();
        reg_eposta.Enter += (_, _) => reg_eposta_enter();
        reg_sifre.Enter += (_, _) => reg_sifre_enter();

        if (File.Exists(SavedLoginFile))
        {
            string[] saved = ReadUserInfo().Split(PasswordMark);
            (log_eposta.Text, log_sifre.Text) = (saved[0], saved.ElementAtOrDefault(1) ?? "");
        }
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
