/*
 * Photographs the login and register forms, the promotion banner and the movement harness in three
 * successive runs. Each start ends the run before it, so every run needs a new Driver.
 */
namespace Touchline.Lab;

/// <summary>What the shipped game never opens: the login screen, the promotion banner and the movement harness.</summary>
public static class OuterShots
{
    public static void Take(Studio studio)
    {
        var driver = new Driver(studio.StartScene(() => [new ControlStage("stage").Runs(new JQ()).With(LoginLayout.Build())]));
        driver.Type("log_eposta", "deniz@example.org");
        driver.Type("log_sifre", "parola");
        driver.Click("btn_giris");
        // The form is photographed only once the server call has ended; the limit is in seconds of
        // the studio's manual clock.
        driver.Host.StepUntil(() => !Server.isBusy, seconds: 1e6f);
        driver.Settle();
        studio.Shoot("login");
        driver.Click("btn_kaydol");
        driver.Settle();
        studio.Shoot("register");

        driver = new Driver(studio.Start());
        Configuration.Current = new Configuration { PromotedApplication = "example.game" };
        driver.WaitFor("banner");
        driver.Settle();
        studio.Shoot("banner");

        driver = new Driver(studio.Start(HarnessScene.AsGame()));
        driver.Host.StepSeconds(1);
        driver.Press(Key.T, 0.8f);
        studio.Shoot("harness");
    }
}
