using Ladrune.Plants.PizzaLine;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The pizza line driven by its timed rule table: the dispenser is held for its seconds, and the whisk's motor must stop in time.</summary>
[Scenario(57, Version = 2)]
sealed class PizzaTimedBoard() : PizzaTab(
    shown => new TemplateDriver(Templates.PizzaLine, shown.Length, TemplateBoard.PartsOf(Templates.PizzaLine, shown, 1)), sensor: true);
