/*
 * Wake ties the instruction panel to code in one pass: it looks up each control, stores it in its
 * field and attaches the handler that answers it. A slider's handler goes through Describe, which
 * rewrites the slider's label and then raises isDataChanged; a switch raises the flag directly.
 * Wake has to run before LoadTactics or ApplyTactics, since both work through these fields, which
 * are null until then.
 */
namespace Touchline;

// The panel's controls, found by name, and what a change of each one does.
public sealed partial class TeamTacticsEditor
{
    /// <summary>
    /// Both suffixes are part of the control names on the panel, so a slider and its label must
    /// share a stem: "tempo slider" is described by "tempo label".
    /// </summary>
    private const string SliderSuffix = " slider", LabelSuffix = " label";

    public Slider mentality = null!, defenceLine = null!, converge = null!, passDirection = null!;
    public Slider passDistance = null!, tempo = null!, press = null!, freekickDistance = null!;

    /// <summary>"Tanc" is a throw-in. The last switch belongs to no instruction, so it is neither loaded nor applied.</summary>
    public Toggle useCounterAttack = null!, useForwardPassing = null!, useLongTanc = null!, useShortCorner = null!,
        useLongGoalShot = null!, useOffsideTactic = null!, useMouseControl = null!;

    /// <summary>The penalty taker and the free-kick taker.</summary>
    public Button btn_penaltici = null!, btn_frikikci = null!;

    public void _ValueChanged(Control sender) => isDataChanged = true;

    public void mentality_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.Mentality);

    public void defenceLine_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.DefenceLine);

    public void converge_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.Converge);

    public void passDirection_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.PassDirection);

    public void passDistance_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.PassDistance);

    public void tempo_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.Tempo);

    public void press_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.Press);

    public void freekickDistance_ValueChanged(Slider sender) => Describe(sender, InstructionLabels.FreekickDistance);

    protected override void Wake()
    {
        current = this;
        panel.Click += Mouse_Click;
        // The field names double as control names through nameof, so renaming a field without
        // renaming its control, and its label for a slider, breaks the lookup.
        mentality = FindSlider(nameof(mentality), mentality_ValueChanged);
        defenceLine = FindSlider(nameof(defenceLine), defenceLine_ValueChanged);
        converge = FindSlider(nameof(converge), converge_ValueChanged);
        passDirection = FindSlider(nameof(passDirection), passDirection_ValueChanged);
        passDistance = FindSlider(nameof(passDistance), passDistance_ValueChanged);
        tempo = FindSlider(nameof(tempo), tempo_ValueChanged);
        press = FindSlider(nameof(press), press_ValueChanged);
        freekickDistance = FindSlider(nameof(freekickDistance), freekickDistance_ValueChanged);
        useCounterAttack = FindSwitch(nameof(useCounterAttack));
        useForwardPassing = FindSwitch(nameof(useForwardPassing));
        useLongTanc = FindSwitch(nameof(useLongTanc));
        useShortCorner = FindSwitch(nameof(useShortCorner));
        useLongGoalShot = FindSwitch(nameof(useLongGoalShot));
        useOffsideTactic = FindSwitch(nameof(useOffsideTactic));
        // Flipping this one raises isDataChanged like the others, although ApplyTactics carries
        // nothing over from it.
        useMouseControl = FindSwitch(nameof(useMouseControl));
        btn_penaltici = Gui.GetButton(panel, nameof(btn_penaltici), btn_penaltici_MouseClick);
        btn_frikikci = Gui.GetButton(panel, nameof(btn_frikikci), btn_frikikci_MouseClick);
    }

    private Slider FindSlider(string name, Action<Slider> onChange)
    {
        var slider = panel.Child<Slider>(name + SliderSuffix);
        slider.ValueChanged += onChange;
        return slider;
    }

    private Toggle FindSwitch(string name)
    {
        var toggle = panel.Child<Toggle>(name);
        toggle.ValueChanged += _ValueChanged;
        return toggle;
    }

    private void Describe(Slider slider, Func<float, string> words)
    {
        // The label is found from the slider's own name, so one method serves all eight. The words
        // are made from the raw float, before the cut to a whole number in ApplyTactics.
        panel.Child(slider.Name.Replace(SliderSuffix, LabelSuffix)).Text = words(slider.Value);
        _ValueChanged(slider);
    }
}
