namespace Touchline;

/// <summary>Which taker is being chosen.</summary>
public enum Selection { none, penaltyUser, freekickUser }

/// <summary>The team instructions of the tactics screen: eight sliders, seven switches and the two takers.</summary>
public sealed class TeamTacticsEditor : Component
{
    public static TeamTacticsEditor current = null!;

    public Slider mentality = null!, defenceLine = null!, converge = null!, passDirection = null!;
    public Slider passDistance = null!, tempo = null!, press = null!, freekickDistance = null!;
    public Toggle useCounterAttack = null!, useForwardPassing = null!, useLongTanc = null!, useShortCorner = null!;
    public Toggle useLongGoalShot = null!, useOffsideTactic = null!, useMouseControl = null!;

    /// <summary>The penalty taker and the free-kick taker.</summary>
    public Button btn_penaltici = null!, btn_frikikci = null!;

    public Selection selection;
    public Player? penaltyUser, freekickUser;

    /// <summary>A slider or switch has been set since the match was last continued. Loading sets them all.</summary>
    public bool isDataChanged;

    public Control panel => OwnControl;

    public bool IsChoosing => selection != Selection.none;

    public void LoadTactics(DataTactics tactics)
    {
        (mentality.Value, defenceLine.Value, converge.Value) = (tactics.mentality, tactics.defenceLine, tactics.converge);
        (passDirection.Value, passDistance.Value, tempo.Value) = (tactics.passDirection, tactics.passDistance, tactics.tempo);
        (press.Value, freekickDistance.Value) = (tactics.press, tactics.freekickDistance);
        (useCounterAttack.Value, useForwardPassing.Value) = (tactics.useCounterAttack, tactics.useForwardPassing);
        (useLongTanc.Value, useShortCorner.Value) = (tactics.useLongTanc, tactics.useShortCorner);
        (useLongGoalShot.Value, useOffsideTactic.Value) = (tactics.useLongGoalShot, tactics.useOffsideTactic);
        (penaltyUser, freekickUser) = (tactics.penaltyUser, tactics.freekickUser);
        FinishingSelPlayers();
    }

    public void ApplyTactics(DataTactics tactics)
    {
        (tactics.mentality, tactics.defenceLine) = ((int)mentality.Value, (int)defenceLine.Value);
        (tactics.converge, tactics.passDirection) = ((int)converge.Value, (int)passDirection.Value);
        (tactics.passDistance, tactics.tempo) = ((int)passDistance.Value, (int)tempo.Value);
        (tactics.press, tactics.freekickDistance) = ((int)press.Value, (int)freekickDistance.Value);
        (tactics.useCounterAttack, tactics.useForwardPassing) = (useCounterAttack.Value, useForwardPassing.Value);
        (tactics.useLongTanc, tactics.useShortCorner) = (useLongTanc.Value, useShortCorner.Value);
        (tactics.useLongGoalShot, tactics.useOffsideTactic) = (useLongGoalShot.Value, useOffsideTactic.Value);
        (tactics.penaltyUser, tactics.freekickUser) = (penaltyUser, freekickUser);
    }

    /// <summary>Ends the pending choice with this player.</summary>
    public void ChooseTaker(Player? player)
    {
        if (selection == Selection.penaltyUser)
            penaltyUser = player;
        else if (selection == Selection.freekickUser)
            freekickUser = player;
        FinishingSelPlayers();
    }

    /// <summary>Ends a pending choice, and shows the takers.</summary>
    public void FinishingSelPlayers()
    {
        selection = Selection.none;
        btn_penaltici.Colour = btn_frikikci.Colour = Rgba.White;
        (btn_penaltici.Text, btn_frikikci.Text) = (penaltyUser?.name ?? "?", freekickUser?.name ?? "?");
    }

    public void btn_penaltici_MouseClick(object sender, PointerArgs e) => StartChoosing(Selection.penaltyUser, btn_penaltici);

    public void btn_frikikci_MouseClick(object sender, PointerArgs e) => StartChoosing(Selection.freekickUser, btn_frikikci);

    public void Mouse_Click(object sender, PointerArgs e) => FinishingSelPlayers();

    protected override void Wake()
    {
        current = this;
        panel.Click += Mouse_Click;
        mentality = FindSlider(nameof(mentality), InstructionLabels.Mentality);
        defenceLine = FindSlider(nameof(defenceLine), InstructionLabels.DefenceLine);
        converge = FindSlider(nameof(converge), InstructionLabels.Converge);
        passDirection = FindSlider(nameof(passDirection), InstructionLabels.PassDirection);
        passDistance = FindSlider(nameof(passDistance), InstructionLabels.PassDistance);
        tempo = FindSlider(nameof(tempo), InstructionLabels.Tempo);
        press = FindSlider(nameof(press), InstructionLabels.Press);
        freekickDistance = FindSlider(nameof(freekickDistance), InstructionLabels.FreekickDistance);
        useCounterAttack = FindSwitch(nameof(useCounterAttack));
        useForwardPassing = FindSwitch(nameof(useForwardPassing));
        useLongTanc = FindSwitch(nameof(useLongTanc));
        useShortCorner = FindSwitch(nameof(useShortCorner));
        useLongGoalShot = FindSwitch(nameof(useLongGoalShot));
        useOffsideTactic = FindSwitch(nameof(useOffsideTactic));
        useMouseControl = FindSwitch(nameof(useMouseControl));
        btn_penaltici = Gui.GetButton(panel, nameof(btn_penaltici), btn_penaltici_MouseClick);
        btn_frikikci = Gui.GetButton(panel, nameof(btn_frikikci), btn_frikikci_MouseClick);
    }

    protected override void Start() => LoadTactics(User.tactics);

    private Slider FindSlider(string name, Func<float, string> describe)
    {
        var (slider, label) = (panel.Child<Slider>(name + " slider"), panel.Child(name + " label"));
        slider.ValueChanged += _ => (label.Text, isDataChanged) = (describe(slider.Value), true);
        return slider;
    }

    private Toggle FindSwitch(string name)
    {
        var toggle = panel.Child<Toggle>(name);
        toggle.ValueChanged += _ => isDataChanged = true;
        return toggle;
    }

    // The button says "choose the player".
    private void StartChoosing(Selection taker, Button button)
    {
        FinishingSelPlayers();
        (selection, button.Text, button.Colour) = (taker, "oyuncuyu sec", Rgba.Yellow);
    }
}
