using Ladrune.Plc;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// The condom testing line: the tube feeder, the hand-over to the test belt, the dispenser, the vibration tester and the
/// release of rolled pieces onto the outfeed belt. Each feeder lets its input go a second after its output rises.
/// </summary>
/// <param name="objeto">Makes the bare tubes on belt 1.</param>
/// <param name="objeto_banda2">Makes the tubes of belt 2, each taking over from a belt-1 tube at the belt's end.</param>
/// <param name="condon_enrollado_objeto">Makes the rolled pieces where the arm holds them.</param>
/// <param name="condon_enrollado">The rolled condom that the arm holds once it has stripped a tube.</param>
/// <param name="surtidor">The dispenser: "colocar" and "condon_base".</param>
/// <param name="vibrador">The vibration tester: "vibrar" and "vibrador_base".</param>
sealed class condones88(
    Spawner objeto, Spawner objeto_banda2, Spawner condon_enrollado_objeto, Node condon_enrollado, Animator surtidor, Animator vibrador)
    : Plant
{
    public static readonly InputNumber TubeReleased = new(0);
    public static readonly InputNumber PieceReleased = new(9);

    /// <summary>Stage units a second to one unit of a belt's speed word.</summary>
    public const float Pace = 2;

    const float Recarga = 1;

    readonly RisingEdge conectado = new();
    readonly RisingEdge conectado_enrrollado = new();

    bool Comienza;
    bool creo_tubo;
    float tiempo_recarga;
    bool Comienza_banda2;
    bool creo_tubo_banda2;
    float tiempo_recarga_banda2;

    /// <summary>Whether the belt-1 tube that asked for the next belt-2 tube had been dressed.</summary>
    bool viste_banda2;

    bool Comienza_enrrollado;
    bool creo_enrrollado;
    float tiempo_recarga_enrrollado;

    public bool enciende_banda { get; private set; }

    public bool enciende_banda_2 { get; private set; }

    public bool enciende_banda_3 { get; private set; }

    /// <summary>Belt 1's speed, as its display shows it: "AO:0", up to 60.</summary>
    public float velocidad { get; private set; } = 50;

    public float velocidad_banda2 { get; private set; } = 50;

    public float velocidad_banda3 { get; private set; } = 50;

    public bool HoldsRolledPiece => condon_enrollado.Active;

    /// <summary>A belt-1 tube has reached the end of its belt: a belt-2 tube takes its place in the next frame.</summary>
    public void Entregar(bool vestido) => (creo_tubo_banda2, Comienza_banda2, viste_banda2) = (true, true, vestido);

    /// <summary>A belt-2 tube has been stripped of its condom, which the arm now holds.</summary>
    public void Enrollar() => condon_enrollado.Active = true;

    /// <summary>
    /// Run. Pending spawns are dropped but the reload times go on where they were. The rolled piece in the arm goes too,
    /// or a release could make one without any tube.
    /// </summary>
    protected override void Comenzar()
    {
        (velocidad, velocidad_banda2, velocidad_banda3) = (0, 0, 0);
        (creo_tubo, Comienza, creo_tubo_banda2, Comienza_banda2, creo_enrrollado, Comienza_enrrollado) =
            (false, false, false, false, false, false);
        surtidor.Play("condon_base");
        vibrador.Play("vibrador_base");
        condon_enrollado.Active = false;
    }

    /// <summary>Stop: every tube of both belts and every rolled piece goes, so that none presses an input in the next run.</summary>
    protected override void Reiniciar()
    {
        objeto.Sweep();
        objeto_banda2.Sweep();
        condon_enrollado_objeto.Sweep();
        condon_enrollado.Active = false;
    }

    protected override void Update()
    {
        velocidad = Math.Min(Analog("AO:0"), 60);
        velocidad_banda2 = Math.Min(Analog("AO:1"), 60);
        velocidad_banda3 = Math.Min(Analog("AO:2"), 60);
        if (conectado.Fires(Salida(0)))
            (Comienza, creo_tubo) = (true, true);
        enciende_banda = Salida(1);
        enciende_banda_2 = Salida(4);
        enciende_banda_3 = Salida(10);
        surtidor.Play(Salida(2) ? "colocar" : "condon_base");
        vibrador.Play(Salida(3) ? "vibrar" : "vibrador_base");
        if (conectado_enrrollado.Fires(Salida(9)))
            (Comienza_enrrollado, creo_enrrollado) = (true, true);

        if (Recargar(ref creo_tubo, ref tiempo_recarga))
            SendSignal(TubeReleased, false);
        if (Comienza)
        {
            objeto.Spawn();
            Comienza = false;
        }
        Recargar(ref creo_tubo_banda2, ref tiempo_recarga_banda2);
        if (Comienza_banda2)
        {
            objeto_banda2.Spawn().Find<tubo2>()!.Vestir(viste_banda2);
            Comienza_banda2 = false;
        }
        if (Recargar(ref creo_enrrollado, ref tiempo_recarga_enrrollado))
            SendSignal(PieceReleased, false);
        if (Comienza_enrrollado && condon_enrollado.Active)
        {
            var piece = condon_enrollado_objeto.Spawn();
            piece.WorldPosition = condon_enrollado.WorldPosition;
            condon_enrollado.Active = false;
            Comienza_enrrollado = false;
        }
    }

    /// <summary>Counts one reload time; true in the frame in which it runs out.</summary>
    static bool Recargar(ref bool creo, ref float tiempo)
    {
        if (!creo)
            return false;
        tiempo += Delta;
        if (tiempo <= Recarga)
            return false;
        (tiempo, creo) = (0, false);
        return true;
    }
}
