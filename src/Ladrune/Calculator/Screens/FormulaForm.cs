using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>A formula's inputs, the calculate button and the result.</summary>
sealed class FormulaForm : Column
{
    readonly PLCCalculatorGUIConfigurationSO formula;
    readonly PLCInputField[] inputs;
    readonly ResultCard result;

    public FormulaForm(PLCCalculatorGUIConfigurationSO formula)
    {
        this.formula = formula;
        result = new ResultCard(formula.Result, onUnitChanged: Recalculate) { Grow = 1 };
        inputs =
        [
            .. formula.InputFieldConfiguration.Select((info, index) => new PLCInputField(info, index + 1, onChanged: Forget)
            {
                IsAtFault = () => result.Outcome is Refusal refusal && refusal.Input == index,
            }),
        ];

        Gap = 16;
        Add(new Card
        {
            Padding = (24, 16),
            Gap = inputs.Length > 4 ? 8 : 16,
            Children =
            {
                new Subheading(("Datos", "Values")),
                inputs,
                new PrimaryButton(("Calcular", "Calculate"), Calculate)
                {
                    Name = "calculate",
                    IsDefault = true,
                    Height = 44,
                    Margin = new(Top: 4),
                },
            },
        });
        Add(result);
    }

    public void FocusFirstInput() => inputs[0].Focus();

    void Calculate()
    {
        result.Outcome = Calculation.Run(formula, [.. inputs.Select(input => input.Entry)], result.ResultUnit);
        // The result card says what is wrong; the field at fault takes the focus.
        if (result.Outcome is Refusal { Input: { } index })
            inputs[index].Focus();
    }

    void Recalculate()
    {
        if (result.Outcome is Answer)
            Calculate();
    }

    /// <summary>A result must never stand beside values that it was not worked out from.</summary>
    void Forget() => result.Outcome = null;
}
