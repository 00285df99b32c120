namespace Ladrune.Plants.DropTester;

/// <summary>The drop tester's suction head: while the machine is on it travels to one limit or the other.</summary>
/// <param name="travel">From the upper limit to the lower one.</param>
/// <param name="chupones">The cups, and with them the zone in which a phone is held.</param>
sealed class Maquina_38(Axis travel, Node chupones) : Plant
{
    public const float TopSuction = 15;

    const float speed = 80;

    public float succion { get; private set; }

    public bool encendio_maquina { get; private set; }

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        if (!Expanded)
            travel.Reset();
    }

    protected override void Update()
    {
        Leer_Succion();
        Encendio_Maquina();
        if (encendio_maquina)
            travel.Travel += (Salida(1) ? speed : -speed) * Delta;
    }

    void Leer_Succion() => succion = Math.Min(Analog("AO:0"), TopSuction);

    void Encendio_Maquina() => chupones.Active = encendio_maquina = Salida(0);
}
