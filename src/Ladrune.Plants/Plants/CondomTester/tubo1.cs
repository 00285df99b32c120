using Ladrune.Plc;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// A bare test tube on belt 1: the dispenser dresses it with a condom, and at the belt's end it hands over to a tube
/// of belt 2 and goes.
/// </summary>
/// <param name="objeto1">The condom that the dispenser puts on it.</param>
/// <param name="picture">All that it shows, hidden at the hand-over so that only the belt-2 tube is seen.</param>
sealed class tubo1(condones88 crear_objeto, Node objeto1, Node picture) : WorkPiece
{
    public static readonly InputNumber AtDispenserInput = new(11);
    public static readonly InputNumber HandOverInput = new(12);

    float speed;
    bool colisiono2;

    protected override void Update()
    {
        speed = crear_objeto.velocidad;
        if (crear_objeto.enciende_banda)
            Node.X += speed * condones88.Pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case CondomTesterZones.Fase1:
                SendSignal(AtDispenserInput, true);
                break;
            case CondomTesterZones.Fase2 when !colisiono2:
                colisiono2 = true;
                ActivarYDesactivarEnSegundos(HandOverInput, 0.7f);
                crear_objeto.Entregar(objeto1.Active);
                picture.Active = false;
                Node.Destroy(afterSeconds: 1);
                break;
            case CondomTesterZones.Dispenser:
                objeto1.Active = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == CondomTesterZones.Fase1)
            SendSignal(AtDispenserInput, false);
    }
}
