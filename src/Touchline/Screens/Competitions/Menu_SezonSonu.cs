/*
 * Lays out the champion, the cup and the ornaments, then starts a timed animation. OnShow picks
 * the layout by whether the organisation is a league, hides the ornaments and runs StartAnims
 * after a delay; the cup must be in place by then, as the glares are positioned from it. Stars
 * scale in once, in two steps, while each glare repeats its cycle until the screen is no longer
 * visible.
 */
namespace Touchline;

/// <summary>"Season end": the champion and the cup, beside the standings of a league or alone after a final.</summary>
public sealed class Menu_SezonSonu : BaseGUIMenu, IUpdate
{
    private const float PanelBesideTable = 720, CupBesideTable = 740;
    private const float AnimationDelay = 1;

    /// <summary>The organisations of <see cref="cups"/> from its second picture on. The first is that of any league.</summary>
    private static readonly string[] CupOwners = [Org.EL, Org.CL, Org.americaCup, Org.europaCup, Org.worldCup];

    private static readonly float[] StarDelays = [0.5f, 0.75f, 1], GlareDelays = [1, 1.5f, 2];

    public static Menu_SezonSonu current = null!;

    public required IReadOnlyList<Control> stars, glares;
    public required IReadOnlyList<Texture?> cups;

    /// <summary>
    /// IndexOf gives -1 for a code that is not listed, and the + 1 turns that into picture 0, the
    /// league's. Org.CL has index 1 and so takes cups[2]; the order of cups must match that of
    /// CupOwners.
    /// </summary>
    public Texture? CupOf(DataOrg org) => cups[Array.IndexOf(CupOwners, org.kod) + 1];

    // Always the hub: after a visit to the settings, the screen before this one would be the settings again.
    public override void OnNextClick() => Menu.Show(Competition.Hub);

    public void Update()
    {
        if (isVisible && Input.Released(Key.A))
            OnShow();
    }

    public void LoadCupImage() => Child("cup").Image = CupOf(League.org);

    public void StartAnims()
    {
        foreach (var (star, delay) in stars.Zip(StarDelays))
            JQ.Trigger(delay, Do_ScaleStar, star);
        foreach (var (glare, delay) in glares.Zip(GlareDelays))
        {
            glare.Position = Child("cup").Position + (Vector2)glare.Data!;
            JQ.Trigger(delay, Do_ScaleGlare, glare);
        }
    }

    protected override void OnAwake() => current = this;

    protected override void OnShow()
    {
        Competition.SaveWhatWaits();
        NavBar.Show(this, NavButton.next, "back", "next");
        var champion = League.GetGroups(League.phase)[0].stats[0].team;
        Child("table backing").Visible = League.org.IsLeague;
        if (League.org.IsLeague)
            StandBesideTable();
        else
            StandAlone();
        // On the first show, Data takes the glare's laid-out position, which StartAnims later
        // reads as an offset from the cup. The null test keeps a later show, or a replay with the
        // A key, from overwriting it with a position already moved.
        foreach (var glare in glares.Where(glare => glare.Data is null))
        {
            glare.Data = glare.Position;
            glare.SetParent(window);
        }
        LoadCupImage();
        Child("org_ad").Text = League.org.ad + " Champion";
        Child("org_flag").Image = League.org.flag;
        Child("takim_ad").Text = champion.ad.ToUpperInvariant();
        Child("takim_logo").Image = champion.logo;
        foreach (var ornament in stars.Concat(glares))
            JQ.Hide(ornament);
        After(AnimationDelay, StartAnims);
    }

    protected override void OnClose()
    {
        Menu_PuanDurumu.current.Child("panel fixture").Visible = true;
        Menu_PuanDurumu.current.Close();
    }

    private void StandBesideTable()
    {
        Menu_Lig.current.OnMenuClick(0);
        Menu_PuanDurumu.current.panelOrg.Visible = Menu_PuanDurumu.current.Child("panel fixture").Visible = false;
        Place(PanelBesideTable, CupBesideTable);
        control.X = 0;
    }

    private void StandAlone()
    {
        Menu_Raundlar.current.Close();
        float x = App.ScreenSize.X / 2.5f;
        Place(x, x);
        // Shifts the whole screen so that the cup's middle falls on the middle of the display.
        // Place must run first, because it moves the cup.
        control.X = App.ScreenSize.X / 2 - Child("cup").Centre.X;
    }

    /// <summary>The panel grows to either side of the cup, so that the two always share their middle.</summary>
    private void Place(float panelX, float cupX)
    {
        var (panel, cup) = (Child("panel"), Child("cup"));
        panel.X = panelX;
        cup.X = cupX;
        // Beside a table, 2 * (740 - 720) makes the panel 40 wider than the cup, 20 on either
        // side. Standing alone, both positions are equal and the panel is just as wide as the cup.
        panel.Width = cup.Width + 2 * (cupX - panelX);
    }

    private void Do_ScaleStar(Control? star)
    {
        JQ.Show(star!);
        JQ.Scale(star!, 0.01f, 2.25f, 2, Do_ScaleStar2);
    }

    private void Do_ScaleStar2(Control? star) => JQ.Scale(star!, 1, 1.5f, null);

    private void Do_ScaleGlare(Control? glare)
    {
        JQ.Rotate(glare!, 100, 50, null);
        JQ.Fade(glare!, 0, 1, 1, null);
        JQ.Scale(glare!, 0.1f, 1.75f, 1, Do_ScaleGlare2);
    }

    private void Do_ScaleGlare2(Control? glare)
    {
        if (!isVisible)
            return;
        JQ.Fade(glare!, 0, 0.5f, null);
        JQ.Scale(glare!, 0.1f, 0.5f, null);
        // Closes the cycle by starting the same glare again after a random delay, from 200 * 0.02
        // = 4 up to about 600 * 0.02 = 12.
        JQ.Trigger(Dice.Decor.Range(200, 600) * 0.02f, Do_ScaleGlare, glare);
    }
}
