/*
 * Builds the row for one input and holds the typed text and the chosen unit, which Entry hands out
 * as a pair. Typing and choosing a unit both call onChanged, after which the owner can read Entry
 * again. Limits are enforced only when editing ends, while the fault colour comes from outside:
 * Refresh asks IsAtFault each time and stores nothing.
 */
using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Units;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>One input of a formula: its symbol, its caption, the number and its unit.</summary>
sealed class PLCInputField : Row
{
    const float UnitWidth = 112;

    readonly PLCInputFieldInfo info;
    readonly TextInput input;
    readonly Label caption;
    UnitSO? unit;

    /// <param name="number">Its place on the screen, from 1, which names its parts for scripts.</param>
    public PLCInputField(PLCInputFieldInfo info, int number, Action onChanged)
    {
        (this.info, unit, Gap) = (info, info.Units?.Default, 12);
        caption = new Label(info.Title) { Grow = 1 };
        input = new TextInput
        {
            Name = $"input-{number}",
            Width = 168,
            MaxLength = 24,
            Font = Fonts.Lead,
            Accepts = Numbers.CanBeTyped,
            Placeholder = info.Limits is var (min, max) ? $"{Numbers.Plain(min)} … {Numbers.Plain(max)}" : "",
            OnChanged = _ => onChanged(),
            OnEndEdit = KeepWithinLimits,
        };
        // A drop-down appears only from two offered units up; otherwise a note of the same width
        // shows the default unit's symbol, or nothing for a value without units.
        Widget units = info.Units is { Offered.Count: > 1 } choice
            ? new PLCDropdown(choice, ChooseUnit) { Name = $"unit-{number}", Width = UnitWidth }
            : new Note(unit?.Unit.Simbol ?? "") { Width = UnitWidth, Padding = (12, 0) };
        var symbol = new Label(info.Symbol)
        {
            Width = 56,
            Padding = (0, 8),
            Radius = Theme.Radius,
            Background = Colors.ActionTint,
            Color = Colors.Action,
            Font = Fonts.Strong,
            TextAlign = Align.Center,
        };
        Children.Add([symbol, caption, input, units]);

        // The unit is stored before onChanged runs, so that an Entry read in the callback has the
        // new one. The typed number is not converted: 5 stays 5, now in the chosen unit.
        void ChooseUnit(UnitSO chosen)
        {
            unit = chosen;
            onChanged();
        }
    }

    public required Func<bool> IsAtFault { get; init; }

    public Entry Entry => new(input.Value, unit);

    public void Focus() => input.Focus();

    protected override void Refresh() => caption.Color = IsAtFault() ? Colors.Stop : Colors.Text;

    /// <summary>Runs when editing ends: the first digits of a number within the limits may lie outside them.</summary>
    void KeepWithinLimits(string typed)
    {
        // Text that is no number is left as typed. The limits apply to the bare number, whatever
        // the unit: with limits 0 and 100, 250 becomes 100 and a message appears, while 100 itself
        // passes.
        if (info.Limits is not var (min, max) || !Numbers.TryParse(typed, out var value) || (value >= min && value <= max))
            return;
        input.Value = Numbers.Plain(Math.Clamp(value, min, max));
        var (low, high) = (Numbers.Plain(min), Numbers.Plain(max));
        PLCAppManager.Instance.ShowPopUpMessage(
            ($"El valor debe estar entre {low} y {high}", $"The value must be between {low} and {high}"));
    }
}
