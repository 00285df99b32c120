namespace Ladrune.Calculator.Units;

/// <summary>How a unit's factor is applied: by dividing or by multiplying.</summary>
enum ConversionOperation
{
    Division,
    Multiplicacion,
}

/// <summary>A unit's symbol, and the factor between it and its base unit.</summary>
readonly record struct Unit(string Simbol, double ConversionFactor);

/// <summary>A unit of measurement. A base unit has no <see cref="BaseUnit"/> of its own.</summary>
sealed record UnitSO(UnitCategory Category, Unit Unit, UnitSO? BaseUnit = null)
{
    /// <summary>How a value in this unit is brought to the base unit.</summary>
    public ConversionOperation fromUnitOperation { get; init; } = ConversionOperation.Multiplicacion;

    /// <summary>How a value in the base unit is brought to this unit.</summary>
    public ConversionOperation toUnitOperation { get; init; } = ConversionOperation.Division;
}
