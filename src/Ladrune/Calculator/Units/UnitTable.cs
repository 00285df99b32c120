namespace Ladrune.Calculator.Units;

/// <summary>
/// Every unit, by symbol. Units come in families that share a base unit and are offered together. Conversion has no offset,
/// so each temperature scale is a family by itself.
/// </summary>
sealed class UnitTable
{
    /// <summary>A family as units.json holds it: each symbol with its worth in base units, the base unit first.</summary>
    sealed record Family(UnitCategory Category, OrderedDictionary<string, double> Units);

    readonly Dictionary<string, UnitSO[]> families = [];

    public UnitTable()
    {
        foreach (var (category, factors) in Content.Read<Family[]>("calculator/units.json"))
        {
            var baseUnit = new UnitSO(category, new Unit(factors.GetAt(0).Key, 1));
            var others = factors.Skip(1).Select(unit => new UnitSO(category, new Unit(unit.Key, unit.Value), baseUnit));
            var family = others.Prepend(baseUnit).OrderBy(unit => unit.Unit.ConversionFactor).ToArray();
            foreach (var symbol in factors.Keys)
                families.Add(symbol, family);
        }
    }

    public UnitSO this[string symbol] => FamilyOf(symbol).First(unit => unit.Unit.Simbol == symbol);

    /// <summary>The units that a value in this one can be converted to, from the smallest up.</summary>
    public IReadOnlyList<UnitSO> FamilyOf(string symbol) =>
        families.GetValueOrDefault(symbol) ?? throw new InvalidDataException($"There is no unit \"{symbol}\".");
}
