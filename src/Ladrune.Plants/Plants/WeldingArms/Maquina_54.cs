namespace Ladrune.Plants.WeldingArms;

/// <summary>The welding line's main part, which sends a car body onto the belt at each rising edge of "O:0.0" and runs
/// the belt with "O:0.1" at the speed of "AO:0".</summary>
sealed class Maquina_54(Spawner carros, Node muestra) : Plant
{
    public const float MostradoMaximo = 60;

    readonly EdgeSpawner objeto_carro = new(carros, releases: null);

    public bool enciende_Banda1 { get; private set; }

    public float velocidad_Banda1 { get; private set; }

    protected override void Comenzar()
    {
        muestra.Active = false;
        velocidad_Banda1 = 0;
    }

    protected override void Reiniciar()
    {
        muestra.Active = true;
        velocidad_Banda1 = 0;
        carros.Sweep();
    }

    protected override void Update()
    {
        enciende_Banda1 = Salida(1);
        velocidad_Banda1 = Math.Min(Analog("AO:0"), MostradoMaximo);
        objeto_carro.Step(Salida(0));
    }
}
