/*
 * Clicks through the main menu twice, before and after sample saves are written, then through the
 * settings and a friendly up to the pre-match screen. Each click starts from the screen that the
 * last one left, so the order matters.
 */
namespace Touchline.Lab;

/// <summary>The way from the main menu to a friendly, and the settings, each reached by clicking.</summary>
public static class FrontShots
{
    public static void Take(Studio studio)
    {
        var driver = new Driver(studio.Start());
        Shoot("main-first-run");
        driver.ClickText("CUPS");
        Shoot("main-first-run-cups");
        driver.ClickText("FRIENDLY");
        Shoot("main-first-run-friendly");

        SampleSaves.WriteAll();
        // The game is started again so that its menu is built with the new saves.
        driver.Host.Restart(new TouchlineGame());
        Shoot("main-leagues");
        driver.ClickText("CUPS");
        Shoot("main-cups");
        driver.Click("btn_settings");
        Shoot("settings");
        driver.Click("btn_next");
        driver.Settle();
        driver.ClickText("FRIENDLY");
        Shoot("main-last-matches");

        driver.Click("btn_new");
        Shoot("quick-match");
        driver.ClickText("NATIONAL TEAMS");
        ChooseTeams();
        Shoot("quick-match-nations");
        driver.ClickText("CLUBS");
        ChooseTeams();
        Shoot("quick-match-clubs");
        driver.Click("btn_next");
        driver.WaitFor("pre-match");
        // A fixed wait takes the place of settling for this picture.
        driver.Host.StepSeconds(1.6f);
        studio.Shoot("pre-match");

        // Rows count from zero: the third team of the first list, then the seventh on the second
        // page of the other.
        void ChooseTeams()
        {
            driver.Click(Menu_HizliMac.current.grid1.rows[2].control);
            driver.Click("grid2 pager next");
            driver.Click(Menu_HizliMac.current.grid2.rows[6].control);
        }

        void Shoot(string name)
        {
            driver.Settle();
            studio.Shoot(name);
        }
    }
}
