namespace Ladrune.Plants.BreadBelt;

/// <summary>Pretzels from the twister ride the belt into the salter, which drops each salted pretzel into a basket.</summary>
[Scenario(105)]
sealed class PretzelScene() : SpeedBeltScene(105, new(60, 46))
{
}
