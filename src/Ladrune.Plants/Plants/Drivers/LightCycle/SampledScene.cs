/*
 * Runs the shared bulb scene on BombaAgua, whose 0.5 second period can delay a lamp's change.
 */
using Ladrune.Plants.LightTester;

namespace Ladrune.Plants.Drivers.LightCycle;

[Scenario(LightTesterScene.Index, Version = 3)]
sealed class SampledScene() : LightCycleScene(new BombaAgua());
