using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The autoclave: system, the door that holds the sensor, steam, heater, turbine, vacuum, cycle notice and drain.</summary>
[Scenario(39, Version = 2)]
sealed class AutoclaveBoardScene() : BoardScene(
    new Part(39, "room"), Lamp(Follow), Piston(Stroke), Lamp(Follow), Lamp(Follow), Motor(Follow), Motor(Follow),
    Lamp(Follow), Lamp(Follow));
