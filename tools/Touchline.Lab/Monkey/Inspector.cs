namespace Touchline.Lab;

/// <summary>The game is in a state that it should never reach, although nothing has thrown.</summary>
public sealed class UnsoundStateException(string message) : Exception(message)
{
    public static void Unless(bool holds, string fault)
    {
        if (!holds)
            throw new UnsoundStateException(fault);
    }
}

/// <summary>Looks at one run of the game after every frame, and throws at what must never be seen.</summary>
public sealed class Inspector
{
    private readonly HashSet<BaseGUIMenu> _managedScreens = [];
    private MatchInspector? _match;
    private BaseGUIMenu? _audited;

    /// <summary>Raised when a match has been left, and tells whether that was after its last whistle.</summary>
    public event Action<bool>? MatchLeft;

    private static BaseGUIMenu[] Pages =>
        [Menu_Oyuncular.current, Menu_PuanDurumu.current, Menu_Gruplar.current, Menu_Raundlar.current];

    public void Observe()
    {
        if (Sight.IsInMatch)
        {
            (_match ??= new MatchInspector()).Observe();
        }
        else if (Sight.IsInMenus)
        {
            CloseMatch();
            ObserveMenus();
        }
    }

    /// <summary>To be called once the match scene has gone, for whatever reason.</summary>
    public void CloseMatch()
    {
        if (_match is not { } match)
            return;
        _match = null;
        _managedScreens.Clear();
        match.CheckHandOver();
        MatchLeft?.Invoke(match.IsOver);
    }

    private void ObserveMenus()
    {
        if (Menu.activeMenu is not { } active)
            return;
        _managedScreens.Add(active);
        foreach (var screen in _managedScreens)
            UnsoundStateException.Unless(screen == active || !screen.isVisible, "Two screens are on show.");
        bool isHub = active is Menu_Lig or Menu_Turnuva;
        int pages = Pages.Count(page => page.isVisible);
        UnsoundStateException.Unless(pages <= (isHub || active is Menu_SezonSonu ? 1 : 0),
            "A hub's page is on show out of turn.");

        var shown = active.isVisible ? active : null;
        if (isHub && shown is not null && shown != _audited)
            CompetitionAudit.Check();
        _audited = shown;
    }
}
