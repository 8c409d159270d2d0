/*
 * Builds the login window: one sheet with a row of tabs and two pages, for logging in and for
 * registering. The controls are created first, collected through As, and then given to a
 * MenuLogin, which runs on the window and owns what happens to them.
 */
namespace Touchline;

/// <summary>The login screen: a sheet with two tabs hanging above it. It speaks Turkish, like its messages.</summary>
public static class LoginLayout
{
    private const float Width = 480, Inset = 40, FieldWidth = Width - 2 * Inset;

    public static Window Build()
    {
        // Both tabs are built in the idle style. The selected one is defined here too, under a
        // name that MenuLogin holds, so that a tab can be switched to it by name.
        Styles.Define(MenuLogin.IdleTab, Skins.Secondary, Typo.Button.Sized(17));
        Styles.Define(MenuLogin.SelectedTab, Skins.Primary, Typo.Button.Sized(17).In(Theme.Night));
        // The two pages cover the same area, so only one should be visible at a time. Their
        // buttons share a place at 344; registering has a third field at 232, which pushes its
        // message down to 288 and cuts it from 112 to 48 high.
        var sheet = Ui.Surface("sheet", 400, 184, Width, 432, Skins.Sheet).With(
            new Panel("menu_top", 0, 0, Width, 40).With(
                new Button("btn_girisYap", 0, 0, 240, 40) { Text = "GİRİŞ YAP", Style = MenuLogin.IdleTab }.As(out var loginTab),
                new Button("btn_kaydol", 240, 0, 240, 40) { Text = "KAYDOL", Style = MenuLogin.IdleTab }.As(out var registerTab))
                .As(out var tabs),
            new Panel("menu_login", 0, 0, Width, 432).With(
                Field("log_eposta", 56, "E-POSTA").As(out var loginAddress),
                Field("log_sifre", 144, "ŞİFRE", masked: true).As(out var loginPassword),
                Message("info1", 216, 112).As(out var loginMessage),
                Ui.Primary("btn_giris", Inset, 344, FieldWidth, 52, "GİRİŞ").As(out var login)).As(out var loginPage),
            new Panel("menu_register", 0, 0, Width, 432).With(
                Field("reg_isim", 56, "İSİM").As(out var name),
                Field("reg_eposta", 144, "E-POSTA").As(out var address),
                Field("reg_sifre", 232, "ŞİFRE", masked: true).As(out var password),
                Message("info2", 288, 48).As(out var registerMessage),
                Ui.Primary("btn_bitir", Inset, 344, FieldWidth, 52, "BİTİR").As(out var finish)).As(out var registerPage));

        var screen = new MenuLogin
        {
            menu_top = tabs,
            btn_girisYap = loginTab,
            btn_kaydol = registerTab,
            menu_login = loginPage,
            log_eposta = loginAddress,
            log_sifre = loginPassword,
            info1 = loginMessage,
            btn_giris = login,
            menu_register = registerPage,
            reg_isim = name,
            reg_eposta = address,
            reg_sifre = password,
            info2 = registerMessage,
            btn_bitir = finish,
        };
        return new Window("login") { Image = Theme.Backdrop }.Runs(screen)
            .With(Ui.Text("title", 400, 48, Width, 64, Typo.Display.Centred, App.Name), sheet);
    }

    /// <summary>
    /// The caption is a child of the field and sits 24 above it, so a field needs that much free
    /// space over it. The fields' step of 88 has to cover both.
    /// </summary>
    private static TextField Field(string name, float y, string caption, bool masked = false) =>
        Ui.Field(name, Inset, y, FieldWidth, masked).With(Ui.Text("caption", 0, -24, FieldWidth, 20, Typo.Caption, caption));

    private static Label Message(string name, float y, float height) =>
        Ui.Text(name, Inset, y, FieldWidth, height, Typo.Paragraph.Centred.In(Rgba.White));
}
