namespace Ladrune.Plants.BreadBelt;

/// <summary>Loaves from the oven ride the belt into a bagger, which drops each bagged loaf into a crate.</summary>
[Scenario(24)]
sealed class BreadPackingScene() : SpeedBeltScene(24, new(74, 38))
{
}
