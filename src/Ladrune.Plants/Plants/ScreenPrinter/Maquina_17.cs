namespace Ladrune.Plants.ScreenPrinter;

/// <summary>
/// A T-shirt printing carousel: it loads a shirt when asked and the carousel stands at home, and works six print
/// stations and a heater from their outputs.
/// </summary>
sealed class Maquina_17(Rueda_17 crear_objeto, Spawner objeto_camiseta, Animator[] etapas, Node colision_calentado) : Plant
{
    public const int Stations = 6;

    readonly RisingEdge conectado_camiseta = new();

    /// <summary>A shirt was asked for and waits for the carousel to stand at home.</summary>
    public bool Comienza_camiseta { get; private set; }

    public bool Calentando => Salida(8);

    /// <summary>The station animations' states for station 1 to 6.</summary>
    public static string Grabar(int station) => $"grabar{station}";

    public static string Base(int station) => $"base{station}";

    protected override void Reiniciar() => objeto_camiseta.Sweep();

    protected override void Update()
    {
        if (conectado_camiseta.Fires(Salida(0)))
            Comienza_camiseta = true;
        for (var station = 1; station <= Stations; station++)
            etapas[station - 1].Play(Salida(station + 1) ? Grabar(station) : Base(station));
        colision_calentado.Active = Calentando;
        if (!Comienza_camiseta || !crear_objeto.puedo_crear)
            return;
        objeto_camiseta.Spawn();
        Comienza_camiseta = false;
    }
}
