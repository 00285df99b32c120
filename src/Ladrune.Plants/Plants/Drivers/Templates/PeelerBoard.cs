using Ladrune.Plants.WatermelonPeeler;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The watermelon peeler driven by its rule table: claw, turn and peeler on the same nine coils.</summary>
[Scenario(47, Version = 2)]
sealed class PeelerBoard() : PeelerTab(shown => new TemplateDriver(Templates.WatermelonPeeler, shown.Length, TemplateBoard.PartsOf(Templates.WatermelonPeeler, shown, 1)));
