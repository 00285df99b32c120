/*
 * Runs the shared bulb scene on Ventiladores, whose zero period checks coils every frame.
 */
using Ladrune.Plants.LightTester;

namespace Ladrune.Plants.Drivers.LightCycle;

[Scenario(LightTesterScene.Index, Version = 2)]
sealed class InTurnScene() : LightCycleScene(new Ventiladores());
