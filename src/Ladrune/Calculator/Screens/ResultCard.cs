/*
 * Displays whatever Outcome is set to and keeps the unit chosen for it, but calculates and
 * converts nothing. Setting Outcome redraws the figure and the remark through Show. Choosing a
 * unit changes ResultUnit and calls onUnitChanged; the figure stays as it was until the owner sets
 * Outcome again.
 */
using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Units;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>Shows the result in the unit that the learner chooses, or why there is none.</summary>
sealed class ResultCard : Card
{
    static readonly Text Invitation = ("Escribe los datos y pulsa Calcular", "Type the values and press Calculate");

    static readonly Text NotFinite = (
        "Con estos datos la fórmula no da un número. Busca un divisor cero o un valor imposible.",
        "With these values the formula gives no number. Look for a zero divisor or an impossible value.");

    readonly Label value = new() { Name = "result", Font = new(40, Face.Bold), TextAlign = Align.Center, MaxLines = 1 };
    readonly Label remark = new() { TextAlign = Align.Center };

    public ResultCard(UnitConfiguration? units, Action onUnitChanged)
    {
        (ResultUnit, Outcome, Padding, Gap) = (units?.Default, null, (24, 16), 0);
        // A single unit, or no units, leaves nothing to choose, so there is no chooser. With the
        // limit at 4, four units give toggles and five give a drop-down.
        Widget? chooser = units?.Offered.Count switch
        {
            null or 1 => null,
            <= PLCToggleHorizontal.LimitToggles => new PLCToggleHorizontal(units, () => ResultUnit, Choose),
            _ => new PLCDropdown(units, Choose) { Name = "result-unit", Width = 112 },
        };
        Add(new Row
        {
            Height = Theme.ControlHeight,
            Children = { new Subheading(("Resultado", "Result")) { Grow = 1 }, chooser },
        });
        Add(new Column { Grow = 1, Justify = Align.Center, Children = { value, remark } });

        void Choose(UnitSO unit)
        {
            // Stored before the callback, which can then read the new unit from ResultUnit.
            ResultUnit = unit;
            onUnitChanged();
        }
    }

    public UnitSO? ResultUnit { get; private set; }

    /// <summary>Null until the present values have been worked out.</summary>
    public Outcome? Outcome
    {
        get;
        set
        {
            field = value;
            Show(value);
        }
    }

    /// <summary>
    /// Both switches sort the outcomes alike and have to change together. A finite Answer shows its
    /// text with an empty remark, an infinite one a dash with NotFinite, a Refusal a dash with its
    /// own message, and null a dash with the invitation.
    /// </summary>
    void Show(Outcome? outcome)
    {
        // A result that is no number (a zero divisor, a root of a negative) is never shown as one, nor as a success.
        (value.Text, value.Color) = outcome switch
        {
            Answer { Value: var number } answer when double.IsFinite(number) => (answer.Shown, Colors.Power),
            Answer or Refusal => ("—", Colors.Stop),
            _ => ("—", Colors.Track),
        };
        (remark.Text, remark.Color) = outcome switch
        {
            Refusal refusal => (refusal.Message, Colors.Stop),
            Answer { Value: var number } => (double.IsFinite(number) ? "" : NotFinite, Colors.Stop),
            _ => (Invitation, Colors.Muted),
        };
    }
}
