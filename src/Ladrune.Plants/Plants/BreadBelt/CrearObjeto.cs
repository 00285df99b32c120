namespace Ladrune.Plants.BreadBelt;

/// <summary>A belt whose speed three outputs step up, down and to a halt, and which tells the program that speed.</summary>
sealed class CrearObjeto(Spawner objeto, Spawner productos) : Plant
{
    public const float Fastest = 60;

    readonly EdgeSpawner conectado = new(objeto);
    readonly Interval tiempoTranscurrido = new(1);

    /// <summary>In units a second: 50 on a fresh line, and 0 from each run's start.</summary>
    public float velocidad { get; private set; } = 50;

    /// <summary>The tool at the end of the belt is working.</summary>
    public bool DejaPasar => Salida(1);

    /// <summary>Every run starts with the belt at rest; a stop leaves the speed as it was.</summary>
    protected override void Comenzar() => velocidad = 0;

    /// <summary>What came out of the machine goes with what was on the belt, so that no run inherits a crate.</summary>
    protected override void Reiniciar()
    {
        objeto.Sweep();
        productos.Sweep();
    }

    protected override void Update()
    {
        // The program reads the speed as it was before this frame's steps.
        Memory.ModificarMemoria("AO:0", velocidad);
        if (Salida(2) && tiempoTranscurrido.Fires(3 * Delta))
            velocidad = velocidad >= Fastest ? Fastest : velocidad + 1;
        if (Salida(3) && tiempoTranscurrido.Fires(3 * Delta))
            velocidad = velocidad <= 0 ? 0 : velocidad - 1;
        if (Salida(4))
            velocidad = 0;
        conectado.Step(Salida(0));
    }
}
