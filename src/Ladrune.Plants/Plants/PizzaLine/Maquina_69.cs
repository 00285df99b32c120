namespace Ladrune.Plants.PizzaLine;

/// <summary>A fed belt that carries pizzas past a press, two sauce dispensers, a roller cutter and a guillotine.</summary>
sealed class Maquina_69(FedBelt banda, Spawner pizzas, Animator piston, Animator salsa_roja, Animator rodillo, Animator salsa_verde, Animator cortadora) : Plant
{
    public FedBelt Banda => banda;

    public bool enciende_banda_pizza => banda.Runs;

    /// <summary>The word as the program wrote it; only its display stops at 60.</summary>
    public float velocidad_pizza => FedBelt.Speed;

    protected override void Reiniciar() => pizzas.Sweep();

    protected override void Update()
    {
        banda.Step();
        piston.Play(Salida(1) ? "baja_piston" : "sube_piston");
        salsa_roja.Play(Salida(2) ? "surtidor_on" : "surtidor_off");
        rodillo.Play(Salida(3) ? "cortador_cortar" : "cortador_regreso");
        salsa_verde.Play(Salida(4) ? "surtidor_on" : "surtidor_off");
        cortadora.Play(Salida(5) ? "cortador_cortar" : "cortador_regreso");
    }
}
