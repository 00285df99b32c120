/*
 * Rides belt 3 on two conditions: the belt's output, polled from the plant each frame, and contact
 * with the Fase5 node, which the contact callbacks keep in a flag and report as an input. Entering
 * the Fase6 zone reports the tray and ends the ride.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.CondomTester;

/// <summary>A rolled condom, let go by the arm: it falls onto belt 3, rides it and drops into the tray at its end.</summary>
sealed class condon_mov(condones88 crear_objeto) : WorkPiece
{
    public static readonly InputNumber OnBeltInput = new(16);
    public static readonly InputNumber InTrayInput = new(17);

    float speed;
    bool colisiono1;

    protected override void Start() => speed = crear_objeto.velocidad_banda3;

    protected override void Update()
    {
        speed = crear_objeto.velocidad_banda3;
        // A piece still falling has no contact yet, so the belt does not push it; at speed 50 it
        // rides 50 * 2 = 100 units a second.
        if (crear_objeto.enciende_banda_3 && colisiono1)
            Node.X += speed * condones88.Pace * Delta;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag != CondomTesterZones.Fase5)
            return;
        SendSignal(OnBeltInput, true);
        colisiono1 = true;
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag != CondomTesterZones.Fase5)
            return;
        SendSignal(OnBeltInput, false);
        colisiono1 = false;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == CondomTesterZones.Fase6)
        {
            SendSignal(InTrayInput, true);
            Node.Destroy(afterSeconds: 1);
        }
        base.OnZoneEnter(other);
    }
}
