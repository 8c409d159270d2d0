namespace Touchline;

/// <summary>The surnames over one player of each side. The user's wears the accent, and the rival's steps aside for it.</summary>
public sealed class NameLabels
{
    private const float MaxWidth = 168, Height = 20, LetterWidth = 8.6f, Lift = 16, Gap = 4;

    /// <summary>From straight above: how close two players are for the lower one's name to go under him, and how far.</summary>
    private const float Duel = 120, Underneath = 96;

    private readonly Panel _user = Build("user's label", Theme.Accent, Theme.Night);
    private readonly Panel _rival = Build("rival's label", Theme.Navy.WithAlpha(0.85f), Theme.Text);

    public NameLabels() =>
        Layer = new Panel("name labels", 0, -OverheadLift) { IgnoresPointer = true }.With(_rival, _user).Live(_ => Arrange());

    /// <summary>From straight above, a label must also clear the ball of a player who runs up the screen.</summary>
    public static float OverheadLift => Game.is2D ? 44 : 0;

    public Panel Layer { get; }

    /// <summary>A control without size, for the match to put over a head. Its label is "name".</summary>
    public Panel Home => Hud.UserIsHome ? _user : _rival;

    public Panel Away => Hud.UserIsHome ? _rival : _user;

    private static Panel Build(string name, Rgba paper, Rgba ink) => new Panel(name).With(
        Ui.Surface("plate", 0, -Lift, 0, Height, new Skin(paper, 4)).With(
            new Label("name", 0, 0, 0, Height)
            {
                Font = Typo.Name.Centred.Sized(13).In(ink) with { Capitals = true },
                Anchors = Anchors.Left | Anchors.Right,
            }),
        new Picture("caret", -6, Height - Lift - 2, 12, 12) { Image = Hud.Picture("caret"), Colour = paper });

    private static Control Caret(Panel label) => (Control)label.Children[1];

    private static Control FitPlate(Panel label)
    {
        var plate = (Control)label.Children[0];
        plate.Width = MathF.Min(MaxWidth, LetterWidth * ((Control)plate.Children[0]).Text.Length + 16);
        plate.X = -plate.Width / 2;
        return plate;
    }

    private void Arrange()
    {
        var (users, rivals) = (FitPlate(_user), FitPlate(_rival));
        var apart = _rival.Position - _user.Position;
        bool isDuel = Game.is2D && _user.Visible && _rival.Visible && apart.Length() < Duel;
        users.Y = isDuel && apart.Y < 0 ? Underneath : -Lift;
        rivals.Y = isDuel && apart.Y >= 0 ? Underneath : -Lift;

        float overlap = (users.Width + rivals.Width) / 2 + Gap - MathF.Abs(apart.X);
        bool stepsAside = !isDuel && _user.Visible && overlap > 0 && MathF.Abs(apart.Y) < Height + Gap;
        if (stepsAside)
            rivals.X += MathF.CopySign(overlap, apart.X);
        Caret(_user).Visible = users.Y < 0;
        Caret(_rival).Visible = rivals.Y < 0 && (!stepsAside || overlap < rivals.Width / 2 - 8);
    }
}
