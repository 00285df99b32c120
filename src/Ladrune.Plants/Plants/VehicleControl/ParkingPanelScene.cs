/*
 * Builds the car park so that three buttons work it directly. The entrance and exit buttons flip
 * captured flags that the barriers poll every frame, and a boom reaching the top calls into
 * derecha or izquierda, the same objects the panel receives. The sensor button sets the panel's
 * sensor_3 after a delay.
 */
using Ladrune.Look;

namespace Ladrune.Plants.VehicleControl;

/// <summary>The car park worked from a panel of three buttons, with one car and space 3; the program takes no part.</summary>
[Scenario(ParkingLot.Index, Version = 1)]
sealed class ParkingPanelScene : PlantScene
{
    const float PanelX = 388;
    const float PanelY = 40;
    const float SensorDelay = 0.6f;

    public ParkingPanelScene()
    {
        var lot = Add(new ParkingLot());
        var (derecha, izquierda) = (new Derecha(), new Izquierda());
        var head = ParkingLot.HeadOf(Auto_conPanel.Lugar);
        var taken = new Node { Tag = VehicleControlZones.Lugar3, Active = false };
        taken.Add(new Figure(painter =>
        {
            // For space 3 the row is 192 - 84 * 2 = 24, so the mark is centred where Park would
            // end, at (-195, 24).
            var bay = Rect.Around(new(-195, head.Y), 116, 80);
            painter.Fill(bay, Lamp.Amber.Fade(0.25f), 6);
            painter.Stroke(bay, Lamp.Amber, 4, 6);
        }));
        Add(taken);

        var car = lot.Car(Auto_conPanel.Lugar);
        // By default a car moves only while the program runs, which would leave this one standing.
        car.Moves = () => true;
        var panel = Attach(new Auto_conPanel(car, taken, derecha, izquierda));
        var sensing = false;
        Add(new SensorBody(() => panel.sensor_3 || sensing) { Rotation = 90 }.At(head.X, head.Y + 18));

        var (entrance, exit) = (false, false);
        lot.Entrance.Raised = () => entrance;
        lot.Entrance.Arrived = derecha.Levantar_Derecha;
        lot.Exit.Raised = () => exit;
        lot.Exit.Arrived = izquierda.Levantar_Izquierda;

        Add(new Slab(176, 170, Finish.Steel, 10).At(PanelX, PanelY));
        Add(new PanelButton("plant-sensor3", ("Sensor 3", "Sensor 3"), Colors.Action, () =>
        {
            // The sensor's own animation: its lamp flickers for a moment, then it stays on.
            if (sensing || panel.sensor_3)
                return;
            sensing = true;
            // Both flags change together, so the sensor's condition stays true throughout and
            // repeated presses remain ignored.
            panel.After(SensorDelay, () => (panel.sensor_3, sensing) = (true, false));
        }).At(PanelX - 60, PanelY + 52));
        // Pressing again mid-swing reverses the boom, and Arrived is then not called.
        Add(new PanelButton("plant-entrance", ("Entrada", "Entrance"), Colors.Power, () => entrance = !entrance)
            .At(PanelX - 60, PanelY));
        Add(new PanelButton("plant-exit", ("Salida", "Exit"), Colors.Stop, () => exit = !exit).At(PanelX - 60, PanelY - 52));
    }
}
