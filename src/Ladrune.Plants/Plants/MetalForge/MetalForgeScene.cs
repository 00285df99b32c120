/*
 * Builds the forge's picture and wires it to the classes that run it. Forja turns output events
 * into triggers for three animators, which move the arm, the press piston and the gripper.
 * Callbacks on the arm and piston poses set the flags that SensoresBrazo and SensoresForja send as
 * inputs. The die's zone flattens the blank through Aplasta, and the arm's return renews a struck
 * blank and raises the count that the pallet's slabs read. The constructor does all this, making
 * nodes first because the poses capture them.
 */
using Ladrune.Look;

namespace Ladrune.Plants.MetalForge;

/// <summary>A hearth, an arm on a rail whose gripper holds a glowing blank, a C-frame press that flattens it, and a
/// pallet where each forged plate is laid before the gripper takes the next blank.</summary>
[Scenario(Index)]
sealed class MetalForgeScene : PlantScene
{
    internal const int Index = 37;
    internal const float PressX = 120;
    const float RestX = -140;
    internal const float AnvilTop = -60;
    internal const float CapY = 100;
    /// <summary>
    /// Matches the 107 units between the two press sensors: the upper one stands at 100 - 14 - 15 =
    /// 71, the lower at -60 + 9 + 15 = -36. Change one and the others must follow.
    /// </summary>
    internal const float Stroke = 107;
    internal const float DieHeight = 30;
    internal const float WristX = -48;
    internal const float WristY = AnvilTop + 5;
    internal const float CarriageX = -220;
    /// <summary>
    /// The arm covers 260 units, from -140 to 120, in this time, which is 104 units a second at
    /// linear ease.
    /// </summary>
    const float ArmSeconds = 2.5f;
    const float PressSeconds = 0.8f;
    const float TurnSeconds = 0.4f;
    const float Turned = 90;
    internal const float BeaconX = 62;
    const float BoxX = 400;
    const float PalletX = -290;
    const float PalletHeight = 20;
    const float PalletFoot = 9;
    /// <summary>
    /// Equals the struck blank's height: its 60 units times Aplasta's default factor of 0.15 give
    /// 9.
    /// </summary>
    const float PlateHeight = 9;
    const int PlatesShown = 5;

    public MetalForgeScene()
    {
        var arm = new Node().At(RestX, 0);
        var wrist = new Node().At(WristX, WristY);
        var picture = new Part(Index, "blank");
        // The offset (48, -5) cancels the wrist's own, so the unturned blank stands at x = 0 of
        // the arm with its foot at anvil height. Moving the arm to PressX therefore centres it
        // under the die.
        var blank = new Node
        {
            Children = { picture },
            Behaviours = { new Zone(60, 60) { Offset = new(0, 30) }, new Body() },
        }.At(-WristX, AnvilTop - WristY);
        // Only the picture is handed over for scaling, so the blank's 60 by 60 zone keeps its size
        // after a strike.
        var forged = blank.Attach(new Aplasta(picture));
        var plates = Attach(new FinishedPlates());
        wrist.Add(blank);
        wrist.Add(new Part(Index, "tongs"));
        arm.Add(new Slab(WristX - CarriageX, 14, Finish.Steel) { X = (WristX + CarriageX) / 2, Y = WristY });
        arm.Add(new Slab(70, 44, Finish.Orange, 6).At(CarriageX, WristY));
        arm.Add(new Slab(22, 22, Finish.Iron, 4).At(CarriageX, WristY));
        arm.Add(wrist);

        var press = new Cylinder(Stroke, bore: 56).At(PressX, CapY);
        // The tag is what Aplasta tests on entry; without it the die would pass through the blank
        // and leave it unflattened.
        press.Head.Add(new Slab(120, DieHeight, Finish.Iron, 2) { Tag = MetalForgeZones.Press, Y = -DieHeight / 2, Behaviours = { new Zone(120, DieHeight) } });

        var armSensors = Attach(new SensoresBrazo());
        var forgeSensors = Attach(new SensoresForja());
        // Both flags drop when a move begins and one rises on arrival, so neither limit input
        // reports an arm in mid-travel. The rest pose sets both flags itself, because a stop can
        // interrupt a move.
        var brazo = Attach(new Animator(Forja.brazoBaseAnimState)
        {
            [Forja.brazoBaseAnimState] = new Pose().X(arm, RestX).OnArrival(() => (armSensors.conectar_sensor3, armSensors.conectar_sensor4) = (true, false)),
            ["adelante"] = new Pose(ArmSeconds, Ease.Linear).X(arm, PressX)
                .OnBegin(() => (armSensors.conectar_sensor3, armSensors.conectar_sensor4) = (false, false))
                .OnArrival(() => armSensors.conectar_sensor4 = true),
            ["atras"] = new Pose(ArmSeconds, Ease.Linear).X(arm, RestX)
                .OnBegin(() => (armSensors.conectar_sensor3, armSensors.conectar_sensor4) = (false, false))
                .OnArrival(() =>
                {
                    armSensors.conectar_sensor3 = true;
                    // Renovar is true only if the die struck this piece, and it clears that mark,
                    // so an unstruck trip adds no plate and a struck one adds one.
                    if (forged.Renovar())
                        plates.Add();
                }),
        }.OnTriggers("adelante", "atras"));
        // Follows the arm's pattern: inputs 4 and 5 are both off during the 0.8 second stroke.
        var piston = Attach(new Animator(Forja.pistonBaseAnimState)
        {
            [Forja.pistonBaseAnimState] = press.To(0, 0).OnArrival(() => (forgeSensors.conectar_sensor5, forgeSensors.conectar_sensor6) = (true, false)),
            ["abajo"] = press.To(1, PressSeconds)
                .OnBegin(() => (forgeSensors.conectar_sensor5, forgeSensors.conectar_sensor6) = (false, false))
                .OnArrival(() => forgeSensors.conectar_sensor6 = true),
            ["arriba"] = press.To(0, PressSeconds)
                .OnBegin(() => (forgeSensors.conectar_sensor5, forgeSensors.conectar_sensor6) = (false, false))
                .OnArrival(() => forgeSensors.conectar_sensor5 = true),
        }.OnTriggers("abajo", "arriba"));
        // The gripper has no sensors, so its poses carry no callbacks and the program gets no
        // input that tells when a turn is done.
        var pinza = Attach(new Animator(Forja.pinzaBaseAnimState)
        {
            [Forja.pinzaBaseAnimState] = new Pose().Turn(wrist, 0),
            ["gira"] = new Pose(TurnSeconds).Turn(wrist, Turned),
            ["regresa"] = new Pose(TurnSeconds).Turn(wrist, 0),
        }.OnTriggers("gira", "regresa"));
        Attach(new Forja(brazo, piston, pinza));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-362, 175));
        Add(new Part(Index, "hearth"));
        foreach (var foot in new[] { -40f, 0, 40 })
            Add(new Slab(16, PalletFoot, Finish.Wood, 1).At(PalletX + foot, Backdrops.Floor + PalletFoot / 2));
        Add(new Slab(104, PalletHeight - PalletFoot, Finish.Wood, 2).At(PalletX, Backdrops.Floor + (PalletHeight + PalletFoot) / 2));
        for (var k = 0; k < PlatesShown; k++)
        {
            // A copy for each pass, since the lambda would otherwise share the loop's k and see 5
            // in all slabs. The first slab shows from a count of 1, the fifth from 5; further
            // plates are counted but not drawn.
            var below = k;
            Add(new Slab(60, PlateHeight, Finish.Iron, 2)
            {
                When = () => plates.Count > below,
            }.At(PalletX, Backdrops.Floor + PalletHeight + PlateHeight * (k + 0.5f)));
        }
        Add(new Part(Index, "manipulator"));
        // The carriage rides 220 units left of the arm's origin, so the sensors stand at -360 and
        // -100, below its two end positions.
        Add(new SensorBody(Input(SensoresBrazo.BackInput)) { Rotation = 180 }.At(RestX + CarriageX, -124));
        Add(new SensorBody(Input(SensoresBrazo.ForwardInput)) { Rotation = 180 }.At(PressX + CarriageX, -124));
        Add(new Part(Index, "press"));
        Add(press);
        Add(new SensorBody(Input(SensoresForja.UpInput)) { Rotation = 90 }.At(212, CapY - 14 - DieHeight / 2));
        Add(new SensorBody(Input(SensoresForja.DownInput)) { Rotation = 90 }.At(212, AnvilTop + 9 + DieHeight / 2));
        Add(arm);
        Add(new Slab(10, 14, Finish.Iron, 1).At(BeaconX, 158));
        Add(new Slab(34, 10, Finish.Iron, 2).At(BeaconX, 166));
        Add(new Lamp(Lamp.Amber, 14, Output(0)).At(BeaconX, 184));
        Add(new Post(BoxX, Backdrops.Floor, -48, width: 14));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(BoxX, -20));

        Callout("I:0.0", target: (BoxX - 24, -4), label: (395, 60));
        Callout("I:0.1", target: (BoxX + 24, -36), label: (420, -100));
        Callout("I:0.2", target: (RestX + CarriageX, -140), label: (-370, -262));
        Callout("I:0.3", target: (PressX + CarriageX, -140), label: (-105, -262));
        Callout("I:0.4", target: (222, CapY - 29), label: (330, 205));
        Callout("I:0.5", target: (222, AnvilTop + 24), label: (195, -262));
        Callout("O:0.0", target: (BeaconX, 198), label: (-10, 262));
        Callout("O:0.1", target: (RestX + CarriageX, WristY + 22), label: (-380, 60));
        Callout("O:0.2", target: (PressX, 200), label: (250, 262));
        Callout("O:0.3", target: (RestX + WristX, WristY + 17), label: (-150, 110));
    }
}
