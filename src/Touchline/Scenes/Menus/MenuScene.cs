namespace Touchline;

/// <summary>The scene of the menus: the frame, every screen, and the overlays above them.</summary>
public static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var showroom = Showroom.Build(Theme.Backdrop);
        var menus = Around(Screens(showroom));
        return [showroom.Node, menus, BannerLayout.Over(menus)];
    }

    /// <summary>The menus' stage around any screens.</summary>
    public static ControlStage Around(params IEnumerable<Control> screens) => new ControlStage("menus").Runs(new JQ()).With(
    [
        .. FrameLayout.Build(),
        .. screens,
        FrameLayout.NavigationBar(),
        OverlayLayouts.MessageBox(),
        OverlayLayouts.Loading(),
        OverlayLayouts.Dialog(),
    ]);

    private static Control[] Screens(Showroom showroom) =>
    [
        MainMenuLayout.Build(),
        QuickMatchLayout.Build(),
        ClubChoiceLayout.Build(),
        PreMatchLayout.Build(showroom),
        .. CompetitionLayouts.Build(),
        SettingsLayout.Build(),
        SquadLayout.Build(),
    ];
}
