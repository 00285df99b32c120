namespace Ladrune.Plants.MeatPacking;

/// <summary>A tray belt, a meat belt that drops portions through a grinder into the trays, and the grinder's wheel.</summary>
sealed class Maquina_75(Spawner cajas, Spawner carnes, Node rueda, Node triturador, Animator carne, Node derrame_banda) : Plant
{
    /// <summary>Above this turn speed the grinder shows its shredder and minces what falls into it.</summary>
    public const float Triturando = 600;

    readonly EdgeSpawner alimentador_caja = new(cajas, releases: new(0));
    readonly EdgeSpawner alimentador_carne = new(carnes, releases: new(2));
    readonly EdgeWheel conectado_izquierda = new(rueda);
    Routine? surtiendo;

    public bool enciende_banda_1 { get; private set; }

    public bool enciende_banda_2 { get; private set; }

    /// <summary>The belt speeds as shown; the pieces read the words themselves.</summary>
    public float velocidad_banda_1 { get; private set; }

    public float velocidad_banda_2 { get; private set; }

    /// <summary>The grinder's turn speed in degrees a second.</summary>
    public float speed { get; private set; }

    /// <summary>Something fell into the grinder.</summary>
    public bool cayo_carne { get; set; }

    public bool moveRight => conectado_izquierda.moveRight;

    /// <summary>Whether the grinder is giving out mince.</summary>
    public bool Surtiendo => carne.State == "surtir";

    public void Banda1() => enciende_banda_1 = Salida(1);

    public void Banda2() => enciende_banda_2 = Salida(3);

    protected override void Comenzar()
    {
        cajas.Sweep();
        carnes.Sweep();
    }

    protected override void Reiniciar()
    {
        (velocidad_banda_1, velocidad_banda_2, speed) = (0, 0, 0);
        derrame_banda.Active = false;
    }

    protected override void Update()
    {
        velocidad_banda_1 = Math.Min(Analog("AO:0"), 60);
        velocidad_banda_2 = Math.Min(Analog("AO:1"), 60);
        speed = Analog("AO:2");
        alimentador_caja.Step(Salida(0));
        Banda1();
        alimentador_carne.Step(Salida(2));
        Banda2();
        conectado_izquierda.Drive(false, Salida(4), speed);
        triturador.Active = speed > Triturando;
        if (cayo_carne && speed > Triturando && moveRight)
        {
            cayo_carne = false;
            Surtir();
        }
    }

    void Surtir()
    {
        surtiendo?.Stop();
        carne.Play("surtir");
        surtiendo = After(1.5, () =>
        {
            carne.Play("base");
            cayo_carne = false;
        });
    }
}

/// <summary>The mouth of the grinder, which tells the plant that something fell into it.</summary>
sealed class Triturar_75(Maquina_75 crear_objeto) : Behaviour
{
    protected override void OnZoneEnter(Node other) => Cae(other);

    protected override void OnZoneLeave(Node other) => Cae(other);

    void Cae(Node other)
    {
        if (other.Tag == MeatPackingZones.ObjetoHijo)
            crear_objeto.cayo_carne = true;
    }
}
