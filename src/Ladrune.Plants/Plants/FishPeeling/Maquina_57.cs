namespace Ladrune.Plants.FishPeeling;

/// <summary>
/// The fish processing line: it hangs each new fish on its holder, raises and lowers the saw, opens the holder's flap and
/// runs the belt below.
/// </summary>
sealed class Maquina_57(Spawner peces, Animator piston_sierra, Node soltar) : Plant
{
    readonly EdgeSpawner objeto_pez = new(peces, releases: new(0));
    readonly bool[] lamparas = new bool[3];
    readonly RisingEdge pedido = new();

    /// <summary>A fish asked for while the flap is open waits in the ice box until it closes, so it cannot fall through uncut.</summary>
    bool pez_pedido;

    public bool enciende_banda_pez { get; private set; }

    /// <summary>The holder has let go of the fish, which falls onto the belt.</summary>
    public bool suelta_pez { get; private set; }

    /// <summary>The belt speed as shown; the fish read the word themselves.</summary>
    public float velocidad_pez { get; private set; }

    /// <summary>The lamps of the three sensors that the fish work: in the holder, head cut, on the belt.</summary>
    public IReadOnlyList<bool> Lamparas => lamparas;

    public void Fase(int lampara, bool lit) => lamparas[lampara - 1] = lit;

    public void Banda() => enciende_banda_pez = Salida(5);

    protected override void Start() => velocidad_pez = 0;

    /// <summary>Fish that came to the end of the line stay in sight after a stop, and go when the next run starts.</summary>
    protected override void Comenzar() => peces.Sweep();

    protected override void Reiniciar()
    {
        velocidad_pez = 0;
        pez_pedido = false;
        Array.Clear(lamparas);
    }

    protected override void Update()
    {
        velocidad_pez = Math.Min(Analog("AO:0"), 60);
        pez_pedido |= pedido.Fires(Salida(0));
        var cae = pez_pedido && !Salida(4);
        objeto_pez.Step(cae);
        pez_pedido &= !cae;
        Banda();
        piston_sierra.Play(Salida(2) ? "piston_sierra_subir" : "piston_sierra_bajar");
        soltar.Active = !Salida(4);
        suelta_pez = Salida(4);
    }
}
