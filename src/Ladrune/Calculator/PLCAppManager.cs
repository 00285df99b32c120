/*
 * Keeps the formula databases with the learner's current database and formula, and limits messages
 * to one at a time. Other code reaches the shared copy through Instance; the parameterless
 * constructor fills it from FormulaFiles. A message that arrives while another is showing is
 * dropped, not queued.
 */
using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator;

/// <summary>The calculator's databases, the learner's place among them, and its messages, which show one at a time.</summary>
sealed class PLCAppManager(IReadOnlyList<PLCFormulasDBSO> databases)
{
    double popUpEnds;
    Sheet? messageDialog;

    public PLCAppManager() : this(FormulaFiles.Load())
    {
    }

    public static PLCAppManager Instance => World.Current.Shared<PLCAppManager>();

    public IReadOnlyList<PLCFormulasDBSO> FormulasDBSOs => databases;

    public PLCFormulasDBSO? CurrentFormulasDB { get; set; }

    public PLCCalculatorGUIConfigurationSO? CurrentFormulasGUIConfiguration { get; set; }

    public void ShowPopUpMessage(Text message, int seconds = 3)
    {
        // World time decides this: after a three-second message at time 10, calls before 13 do
        // nothing.
        if (World.Current.Time < popUpEnds)
            return;
        popUpEnds = World.Current.Time + seconds;
        Toast.Show(message, seconds: seconds);
    }

    public void ShowMessageDialog(Text title, Text message)
    {
        if (messageDialog is { IsOpen: true })
            return;
        messageDialog = new Sheet(title, 440);
        messageDialog.Body.Add(new Label(message));
        messageDialog.Body.Add(new PrimaryButton("OK", messageDialog.Close) { AlignX = Align.End, IsDefault = true });
        messageDialog.Open();
    }
}
