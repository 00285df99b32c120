using Ladrune.Plc;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// A dressed test tube on belt 2: it runs right to the turning point, comes back to the start sensor, and shuttles
/// between the two under the vibration tester until the arm strips its condom off.
/// </summary>
/// <param name="objeto1">The condom on it.</param>
sealed class tubo2(condones88 crear_objeto, Node objeto1) : WorkPiece
{
    public static readonly InputNumber ReturnedInput = new(3);
    public static readonly InputNumber AtStartInput = new(12);
    public static readonly InputNumber AtStripperInput = new(13);

    bool derecha = true;
    bool izquierda;
    bool can_move = true;
    float speed;

    /// <summary>It has left the start zone, and turns right when it comes back into it.</summary>
    bool gira_derecha;

    bool colisiono3;

    /// <summary>A tube that was never dressed comes over bare, and then no rolled piece comes from it.</summary>
    public void Vestir(bool vestido) => objeto1.Active = vestido;

    protected override void Update()
    {
        speed = crear_objeto.velocidad_banda2;
        if (!crear_objeto.enciende_banda_2 || !can_move)
            return;
        if (derecha && !izquierda)
            Node.X += speed * condones88.Pace * Delta;
        else if (izquierda && !derecha)
            Node.X -= speed * condones88.Pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case CondomTesterZones.Fase3:
                SendSignal(AtStartInput, true);
                if (gira_derecha)
                {
                    SendSignal(ReturnedInput, true);
                    (derecha, izquierda, gira_derecha) = (true, false, false);
                }
                break;
            case CondomTesterZones.Fase4:
                SendSignal(AtStripperInput, true);
                break;
            case CondomTesterZones.Trigger when !colisiono3:
                (izquierda, derecha, colisiono3) = (true, false, true);
                break;
            case CondomTesterZones.Activador2:
                // Only a condom that is there can be rolled off.
                if (objeto1.Active)
                    crear_objeto.Enrollar();
                objeto1.Active = false;
                Node.Destroy(afterSeconds: 3);
                break;
            case CondomTesterZones.Activador3:
                can_move = false;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case CondomTesterZones.Fase3:
                gira_derecha = true;
                SendSignal(AtStartInput, false);
                break;
            case CondomTesterZones.Fase4:
                SendSignal(AtStripperInput, false);
                break;
            case CondomTesterZones.Trigger:
                colisiono3 = false;
                break;
            case CondomTesterZones.Activador3:
                can_move = true;
                break;
        }
    }
}
