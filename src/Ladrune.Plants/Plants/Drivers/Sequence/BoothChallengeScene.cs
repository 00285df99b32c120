using Ladrune.Plants.SecurityBooth;
using static Ladrune.Plants.SecurityBooth.SecurityBoothScene;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The guard's booth at the gate: while the solenoid is worked its bolt draws back, its lamp lights and the door slides
/// open; the start switch stands where the plant has its scan button.
/// </summary>
[Scenario(SecurityBoothScene.Index, Version = 1)]
sealed class BoothChallengeScene : MachineTab
{
    const float LockY = -60;
    const float Opening = 118;
    const float DoorSpeed = 90;

    public BoothChallengeScene()
    {
        var solenoid = Drive(seconds: 0.2f);
        Attach(new Ejercicio33([solenoid.Animator]));

        var door = Door().At(DoorX, Floor);
        var bolt = new Slab(34, 12, Finish.Iron, 3).At(ReaderX - 44, LockY);
        solenoid.Follow = level => bolt.X = ReaderX - 44 + 30 * level;

        // Unbolted, the door slides open, and it closes again once the bolt is back.
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                var shut = DoorX - door.X;
                door.X = DoorX - Math.Clamp(shut + (solenoid.IsOn ? 1 : -1) * DoorSpeed * World.Delta, 0, Opening);
            },
        });

        Add(new Part(SecurityBoothScene.Index, "yard"));
        Add(new Part(SecurityBoothScene.Index, "booth").At(BoothX, Floor));
        Add(new Caption(("SEGURIDAD", "SECURITY")) { Font = new(30, Face.Bold), Color = Color.White }.At(BoothX, Floor + 372));
        Add(new Mask(new(DoorX - 64, Floor, 128, 228)) { Children = { door } });

        // The solenoid lock on the door's frame: its bolt goes into the door until the coil draws it back.
        Add(bolt);
        Add(new Slab(70, 110, Finish.Iron, 10).At(ReaderX, LockY));
        Add(new Slab(44, 30, Finish.Steel, 4).At(ReaderX, LockY + 24));
        Add(new Lamp(Lamp.Green, 11, solenoid.On).At(ReaderX, LockY - 24));

        StartSwitch(-388, -80, label: (-400, -190), scale: 1.3f);
        Callout("O:0.0", target: (ReaderX, LockY - 24), label: (60, -268));
    }
}
