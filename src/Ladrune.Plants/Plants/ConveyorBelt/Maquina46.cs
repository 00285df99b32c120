using Ladrune.Plc;

namespace Ladrune.Plants.ConveyorBelt;

/// <summary>
/// The box line: each rising edge of "O:0.0" puts one box of a kind drawn at random on the first belt, the two belts
/// run on "O:0.1" and "O:0.2" at the speeds in "AO:0" and "AO:1", and "O:0.7" opens the gantry's gripper zone.
/// </summary>
/// <param name="cajas">The three kinds' spawners: cardboard, plastic crate, wooden crate.</param>
/// <param name="agarre">The gripper zone, there only while "O:0.7" is on.</param>
sealed class Maquina46(Spawner[] cajas, Node agarre) : Plant
{
    /// <summary>Stage units a second to one unit of a belt's word.</summary>
    public const float Pace = 2.5f;

    /// <summary>The input that a box's making lets go a second later: the start button.</summary>
    public static readonly InputNumber Released = new(0);

    readonly RisingEdge conectado_cajas = new();
    readonly float?[] tiempo_recarga = new float?[3];

    public float velocidad_banda_1 { get; private set; }

    public float velocidad_banda_2 { get; private set; }

    public bool enciende_banda_1 { get; private set; }

    public bool enciende_banda_2 { get; private set; }

    /// <summary>The kind of the last box made, 0 to 2, or -1 before the first.</summary>
    public int ultima_caja { get; private set; } = -1;

    /// <summary>Boxes left on the belts at a stop stay where they halted, and go when the next run starts.</summary>
    protected override void Comenzar()
    {
        foreach (var spawner in cajas)
            spawner.Sweep();
    }

    protected override void Reiniciar() => (velocidad_banda_1, velocidad_banda_2) = (0, 0);

    protected override void Update()
    {
        velocidad_banda_1 = Math.Min(Analog("AO:0"), 60);
        velocidad_banda_2 = Math.Min(Analog("AO:1"), 60);
        var comienza = conectado_cajas.Fires(Salida(0)) ? Crear_UNA_Caja() : -1;
        enciende_banda_1 = Salida(1);
        enciende_banda_2 = Salida(2);
        agarre.Active = Salida(7);
        for (var kind = 0; kind < cajas.Length; kind++)
        {
            if (tiempo_recarga[kind] is { } tiempo)
            {
                tiempo_recarga[kind] = tiempo + Delta;
                if (tiempo + Delta > 1)
                {
                    SendSignal(Released, false);
                    tiempo_recarga[kind] = null;
                }
            }
            if (comienza == kind)
            {
                tiempo_recarga[kind] = 0;
                cajas[kind].Spawn();
            }
        }
    }

    /// <summary>Two boxes in five are cardboard, two plastic crates and one a wooden crate.</summary>
    int Crear_UNA_Caja()
    {
        ultima_caja = World.Current.Random.Next(5) switch
        {
            0 or 1 => 0,
            2 or 3 => 1,
            _ => 2,
        };
        return ultima_caja;
    }
}
