using Ladrune.Look;

namespace Ladrune.Plants.ButtonTester;

/// <summary>A test jig on a lab bench: a phone in its cradle, a pneumatic finger at each side button, and a camera.</summary>
[Scenario(Index)]
sealed class ButtonTesterScene() : ButtonJigScene(onRail: false);

/// <summary>The same jig with finger B on a carriage that runs up a rail past six marks, and a sensor that reads them.</summary>
[Scenario(Index, Version = 1)]
sealed class RailTesterScene() : ButtonJigScene(onRail: true);

/// <summary>What both versions of the jig are made of.</summary>
abstract class ButtonJigScene : PlantScene
{
    public const int Index = 54;

    const float BenchTop = -150;
    const float PhoneY = 40;
    const float PowerY = 110;
    const float VolumeY = 120;

    /// <summary>From the middle of the phone to the face of either button.</summary>
    const float ButtonFace = 94;

    const float Stroke = 40;

    /// <summary>From a cylinder's cap to the face of its pad at full stroke, less the gap at which a touch begins.</summary>
    const float Reach = 14 + Stroke + 6 - 1;

    const float CameraY = 250;
    const float BeaconX = 380;

    /// <summary>The carriage's marks, from the bottom; the volume button lies at the fifth.</summary>
    const float LowestMark = -80;

    const float MarkPitch = 50;
    const float RailX = -2 * ButtonFace - 12;

    protected ButtonJigScene(bool onRail)
    {
        Add(new Part(Index, "lab"));
        var home = new Part(Index, "home").At(0, PhoneY);
        var service = new Node { Active = false }.At(0, PhoneY);
        service.Add(new Part(Index, "service"));
        service.Add(new Caption(("SERVICIO", "SERVICE")) { Font = new(24, Face.Bold), Color = Lamp.Green }.At(0, 112));
        var pantalla = new Animator("base_pantalla")
        {
            ["base_pantalla"] = new Pose(0.15f).Fade(home, 0),
            ["prueba"] = new Pose(0.3f).Fade(home, 1),
        };

        Add(new Part(Index, "cradle").At(0, BenchTop));
        var phone = Add(new Part(Index, "phone").At(0, PhoneY));
        if (onRail)
        {
            // The finger touches the phone only where a button stands out of its edge.
            phone.Attach(new Solid(176, 330));
            phone.Attach(new Solid(4, 60) { Offset = new(-ButtonFace + 2, VolumeY - PhoneY) });
            phone.Attach(new Solid(4, 44) { Offset = new(ButtonFace - 2, PowerY - PhoneY) });
        }
        else
        {
            phone.Attach(new Solid(2 * ButtonFace, 330));
        }
        phone.Attach(pantalla);
        var movil = phone.Attach(new celular(pantalla, service));
        Add(home);
        Add(service);

        Add(new Post(2 * ButtonFace + 12, BenchTop, PowerY + 26));
        Add(Finger(0, ButtonTesterZones.Primero, side: 1, PowerY));
        if (onRail)
        {
            AddRail();
        }
        else
        {
            Add(new Post(RailX, BenchTop, VolumeY + 26));
            Add(Finger(1, ButtonTesterZones.Segundo, side: -1, VolumeY));
        }

        Add(new Part(Index, "camera").At(0, CameraY));
        var lit = Attach(new InputLink(new(1), () => movil.enciende_pantalla));
        var secret = Attach(new InputLink(new(2), () => movil.Secreto));
        Add(new Lamp(Lamp.Green, 8, () => lit.IsOn).At(-26, CameraY + 4));
        Add(new Lamp(Lamp.Blue, 8, () => secret.IsOn).At(26, CameraY + 4));

        Add(new Post(BeaconX, BenchTop, 20));
        Add(new Part(Index, "beacon").At(BeaconX, 20));
        Add(new Lamp(Lamp.Green, 17, Output(2)).At(BeaconX, 52));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-330, BenchTop + ControlBox.Height / 2));

        Callout("I:0.0", target: (-330, BenchTop + 28), label: (-330, -215));
        Callout("I:0.1", target: (-26, CameraY + 4), label: (-250, 262));
        Callout("I:0.2", target: (26, CameraY + 4), label: (250, 262));
        Callout("O:0.0", target: (ButtonFace + Reach + 40, PowerY), label: (330, 180));
        Callout("O:0.2", target: (BeaconX, 52), label: (330, -70));
        if (onRail)
        {
            Callout("O:0.1", target: (-ButtonFace - Reach - 40, LowestMark), label: (-390, -40));
            Callout("O:0.3", target: (RailX - 24, TopOfRail + 14), label: (-390, 214));
            Callout("O:0.4", target: (RailX + 20, TopOfRail + 8), label: (-390, 150));
            Callout("B:1", target: (SensorX - 4, LowestMark - 8), label: (-130, -215));
        }
        else
        {
            Callout("O:0.1", target: (-ButtonFace - Reach - 40, VolumeY), label: (-330, 190));
        }
    }

    const float TopOfRail = 200;
    const float SensorX = RailX - 34;

    /// <summary>Finger B on its carriage, the rail with its six marks, and the motor at its top.</summary>
    void AddRail()
    {
        Add(new Post(RailX, BenchTop, TopOfRail));
        for (var k = 1; k <= Memoria_105.Marks; k++)
        {
            var y = LowestMark + MarkPitch * (k - 1);
            Add(new Slab(14, 6, Finish.Yellow, 1)
            {
                Tag = Memoria_105.Activador(k),
                Behaviours = { new Body(), new Zone(14, 6) },
            }.At(SensorX, y));
            Add(new Caption($"{k}") { Font = new(24, Face.Bold), Color = Colors.Bar }.At(SensorX - 40, y));
        }
        var sensor = new Zone(8, 8);
        var carriage = new Node
        {
            Children =
            {
                new Slab(34, 56, Finish.Blue, 6).At(RailX, 0),
                Finger(1, ButtonTesterZones.Segundo, side: -1, 0),
                new SensorBody(() => sensor.Touching.Count > 0).At(SensorX - 4, 0),
                new Node { Behaviours = { sensor, new Memoria_105() } }.At(SensorX, 0),
            },
        }.At(0, LowestMark);
        Add(carriage);
        Attach(new RailDrive(new Axis(carriage, new(0, LowestMark), new(0, LowestMark + MarkPitch * 5)), up: 3, down: 4));
        var (up, down) = (Output(3), Output(4));
        Add(new Motor(() => up() || down()).At(RailX, TopOfRail + 14));
    }

    /// <summary>A cylinder that points across at a button from one side, with a rubber pad on its rod.</summary>
    Cylinder Finger(int output, string tag, int side, float y)
    {
        var cylinder = new Cylinder(Stroke, bore: 34) { Rotation = -side * 90 }.At(side * (ButtonFace + Reach), y);
        cylinder.Head.Add(new Slab(30, 12, Finish.Iron, 4)
        {
            Tag = tag,
            Behaviours = { new Body(), new Solid(30, 12) },
        });
        Attach(new FingerDrive(cylinder.Animate("pulsa", "suelta"), output));
        return cylinder;
    }
}
