using Ladrune.Plc;

namespace Ladrune.Plants.NailCutter;

/// <summary>A gripper on a piston draws the wire up, two arms hold it, and a cutter shears a nail off it.</summary>
sealed class Maquina_27(Animator piston, Node agarre, Animator brazos, Animator corte, Spawner clavos) : Plant
{
    const float MaxForce = 30;
    static readonly InputNumber NailInput = new(9);
    const float NailPulse = 1.5f;

    public float fuerza_corte => Math.Min(Analog("AO:0"), MaxForce);

    public bool brazos_bool => Salida(2);

    public bool corte_bool => Salida(3);

    /// <summary>The wire end asks for the nail that was just cut off it.</summary>
    public bool Comienza_clavo { get; set; }

    /// <summary>The lamp of the nail sensor.</summary>
    public bool on_fase4 { get; private set; }

    protected override void Comenzar() => clavos.Sweep();

    protected override void Reiniciar() => on_fase4 = false;

    protected override void Update()
    {
        piston.Play(Salida(0) ? "p_subir" : "p_bajar");
        SendSignal(new(6), Salida(0));
        agarre.Active = Salida(1);
        SendSignal(new(7), Salida(1));
        brazos.Play(brazos_bool ? "b_tomar" : "b_volver");
        SendSignal(new(8), brazos_bool);
        corte.Play(corte_bool ? "c_corte" : "c_volver");
        if (Comienza_clavo)
            DropNail();
        Comienza_clavo = false;
    }

    void DropNail()
    {
        var clavo = clavos.Spawn();
        clavo.Rotation = 90;
        clavo.Destroy(afterSeconds: 3);
        ActivarYDesactivarEnSegundos(NailInput, NailPulse);
        on_fase4 = true;
        After(NailPulse, () => on_fase4 = false);
    }
}
