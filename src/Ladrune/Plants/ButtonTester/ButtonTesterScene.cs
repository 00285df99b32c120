using Ladrune.Look;

namespace Ladrune.Plants.ButtonTester;

/// <summary>A test jig on a lab bench: a phone in its cradle, a pneumatic finger at each side button, and a camera.</summary>
[Scenario(Index)]
sealed class ButtonTesterScene : PlantScene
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

    public ButtonTesterScene()
    {
        Add(new Part(Index, "lab"));
        var home = new Part(Index, "home").At(0, PhoneY);
        var service = new Node { Active = false }.At(0, PhoneY);
        service.Add(new Part(Index, "service"));
        service.Add(new Caption(("SERVICIO", "SERVICE")) { Font = new(22, Face.Bold), Color = Lamp.Green }.At(0, 112));
        var pantalla = new Animator("base_pantalla")
        {
            ["base_pantalla"] = new Pose(0.15f).Fade(home, 0),
            ["prueba"] = new Pose(0.3f).Fade(home, 1),
        };

        Add(new Part(Index, "cradle").At(0, BenchTop));
        var phone = Add(new Part(Index, "phone").At(0, PhoneY));
        phone.Attach(new Solid(2 * ButtonFace, 330));
        phone.Attach(pantalla);
        var movil = phone.Attach(new celular(pantalla, service));
        Add(home);
        Add(service);

        Add(new Post(2 * ButtonFace + 12, BenchTop, PowerY + 26));
        Add(new Post(-2 * ButtonFace - 12, BenchTop, VolumeY + 26));
        Add(Finger(0, celular.Primero, side: 1, PowerY));
        Add(Finger(1, celular.Segundo, side: -1, VolumeY));

        Add(new Part(Index, "camera").At(0, CameraY));
        var lit = Attach(new InputLink(1, () => movil.enciende_pantalla));
        var secret = Attach(new InputLink(2, () => movil.Secreto));
        Add(new Lamp(Lamp.Green, 8, () => lit.IsOn).At(-26, CameraY + 4));
        Add(new Lamp(Lamp.Blue, 8, () => secret.IsOn).At(26, CameraY + 4));

        Add(new Post(BeaconX, BenchTop, 20));
        Add(new Part(Index, "beacon").At(BeaconX, 20));
        Add(new Lamp(Lamp.Green, 17, Output(2)).At(BeaconX, 52));
        Add(new ControlBox(new PushButton(0, Colors.Power)).At(-330, BenchTop + ControlBox.Height / 2));

        Callout("I:0.0", target: (-330, BenchTop + 28), label: (-330, -215));
        Callout("I:0.1", target: (-26, CameraY + 4), label: (-250, 262));
        Callout("I:0.2", target: (26, CameraY + 4), label: (250, 262));
        Callout("O:0.0", target: (ButtonFace + Reach + 40, PowerY), label: (330, 180));
        Callout("O:0.1", target: (-ButtonFace - Reach - 40, VolumeY), label: (-330, 190));
        Callout("O:0.2", target: (BeaconX, 52), label: (330, -70));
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
