namespace Ladrune.Plants.PencilLine;

/// <summary>
/// The pencil line: a lifting belt and a carrying belt take wood blanks past a cutter that shapes them, and a piston
/// stacks the pencils in a magazine.
/// </summary>
sealed class Maquina_55(Spawner maderas, Node cortador, Animator piston) : Plant
{
    /// <summary>Stage units a second for each unit of a speed word.</summary>
    public const float Pace = 2;

    readonly EdgeSpawner conectado_madera = new(maderas);

    public bool enciende_Banda1 { get; private set; }

    public bool enciende_Banda2 { get; private set; }

    /// <summary>The belt speeds as shown; the blanks read the words themselves.</summary>
    public float velocidad_Banda1 { get; private set; }

    public float velocidad_Banda2 { get; private set; }

    /// <summary>The lamps of the two sensors, which the blanks work.</summary>
    public bool on_fase1 { get; set; }

    public bool on_fase2 { get; set; }

    public void Enciende_Banda1() => enciende_Banda1 = Salida(1);

    public void Enciende_Banda2() => enciende_Banda2 = Salida(2);

    protected override void Start() => Reiniciar();

    protected override void Reiniciar()
    {
        (velocidad_Banda1, velocidad_Banda2) = (0, 0);
        (on_fase1, on_fase2) = (false, false);
        maderas.Sweep();
    }

    protected override void Update()
    {
        velocidad_Banda1 = Math.Min(Analog("AO:0"), 60);
        velocidad_Banda2 = Math.Min(Analog("AO:1"), 60);
        conectado_madera.Step(Salida(0));
        Enciende_Banda1();
        Enciende_Banda2();
        cortador.Active = Salida(3);
        piston.Play(Salida(4) ? "sube" : "baja");
    }
}
