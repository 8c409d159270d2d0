/*
 * The editor holds the team instructions between a DataTactics and the controls: Start fills the
 * controls from the user's tactics, and ApplyTactics writes them back to whichever tactics it is
 * given. The two takers have no control that holds a value, so they live in fields here and the
 * buttons only show their names. Choosing one is a small state machine: a button click sets
 * selection, and ChooseTaker or a click on the panel returns it to none.
 */
namespace Touchline;

/// <summary>Which taker is being chosen.</summary>
public enum Selection { none, penaltyUser, freekickUser }

/// <summary>The team instructions of the tactics screen: eight sliders, seven switches and the two takers.</summary>
public sealed partial class TeamTacticsEditor : Component
{
    public static TeamTacticsEditor current = null!;

    public Selection selection;
    public Player? penaltyUser, freekickUser;

    /// <summary>A slider or switch has been set since the match was last continued. Loading sets them all.</summary>
    public bool isDataChanged;

    public Control panel => OwnControl;

    public bool IsChoosing => selection != Selection.none;

    public void LoadTactics(DataTactics tactics)
    {
        // Setting a control can run its change handler, which writes the label and raises
        // isDataChanged. Code that wants the flag down has to lower it after loading, not before.
        mentality.Value = tactics.mentality;
        defenceLine.Value = tactics.defenceLine;
        converge.Value = tactics.converge;
        passDirection.Value = tactics.passDirection;
        passDistance.Value = tactics.passDistance;
        tempo.Value = tactics.tempo;
        press.Value = tactics.press;
        freekickDistance.Value = tactics.freekickDistance;
        useCounterAttack.Value = tactics.useCounterAttack;
        useForwardPassing.Value = tactics.useForwardPassing;
        useLongTanc.Value = tactics.useLongTanc;
        useShortCorner.Value = tactics.useShortCorner;
        useLongGoalShot.Value = tactics.useLongGoalShot;
        useOffsideTactic.Value = tactics.useOffsideTactic;
        penaltyUser = tactics.penaltyUser;
        freekickUser = tactics.freekickUser;
        // Comes last because it writes the names of the takers just loaded onto the buttons, and
        // it drops a choice begun under the old tactics.
        FinishingSelPlayers();
    }

    public void ApplyTactics(DataTactics tactics)
    {
        // The casts cut toward zero and do not round: a slider at 2.9 is stored as 2.
        tactics.mentality = (int)mentality.Value;
        tactics.defenceLine = (int)defenceLine.Value;
        tactics.converge = (int)converge.Value;
        tactics.passDirection = (int)passDirection.Value;
        tactics.passDistance = (int)passDistance.Value;
        tactics.tempo = (int)tempo.Value;
        tactics.press = (int)press.Value;
        tactics.freekickDistance = (int)freekickDistance.Value;
        tactics.useCounterAttack = useCounterAttack.Value;
        tactics.useForwardPassing = useForwardPassing.Value;
        tactics.useLongTanc = useLongTanc.Value;
        tactics.useShortCorner = useShortCorner.Value;
        tactics.useLongGoalShot = useLongGoalShot.Value;
        tactics.useOffsideTactic = useOffsideTactic.Value;
        tactics.penaltyUser = penaltyUser;
        tactics.freekickUser = freekickUser;
    }

    /// <summary>Ends the pending choice with this player.</summary>
    public void ChooseTaker(Player? player)
    {
        // With no choice pending neither taker changes. A null player empties the chosen place,
        // and its button then shows "?".
        if (selection == Selection.penaltyUser)
            penaltyUser = player;
        else if (selection == Selection.freekickUser)
            freekickUser = player;
        // Must follow the assignment, because it clears selection and reads the takers for the
        // button texts.
        FinishingSelPlayers();
    }

    /// <summary>Ends a pending choice, and shows the takers.</summary>
    public void FinishingSelPlayers()
    {
        selection = Selection.none;
        btn_penaltici.Colour = btn_frikikci.Colour = Rgba.White;
        btn_penaltici.Text = penaltyUser?.name ?? "?";
        btn_frikikci.Text = freekickUser?.name ?? "?";
    }

    public void btn_penaltici_MouseClick(object sender, PointerArgs e) => StartChoosing(Selection.penaltyUser, btn_penaltici);

    public void btn_frikikci_MouseClick(object sender, PointerArgs e) => StartChoosing(Selection.freekickUser, btn_frikikci);

    public void Mouse_Click(object sender, PointerArgs e) => FinishingSelPlayers();

    protected override void Start() => LoadTactics(User.tactics);

    // The button says "choose the player".
    private void StartChoosing(Selection taker, Button button)
    {
        // Resets both buttons first, so that going straight from one choice to the other gives the
        // first button its name and white colour back. Run after the lines below, it would wipe
        // out the new choice.
        FinishingSelPlayers();
        selection = taker;
        (button.Text, button.Colour) = ("oyuncuyu sec", Rgba.Yellow);
    }
}
