using Ladrune.Plc;

namespace Ladrune.Plants.TilePress;

/// <summary>
/// The tile press: a press that forms one tile in its die at each stroke, a piston that pushes it out onto the belt,
/// and a belt whose speed the program steps up and down and which the plant reports as a frequency in "AO:0".
/// </summary>
/// <param name="instancia">The press's flag, raised while the ram forms a tile.</param>
/// <param name="prensa">The press, with the states "bajar_prensa" and "subir_prensa".</param>
/// <param name="piston">The piston, with the states "empuja" and "regresa".</param>
/// <param name="azulejos">Where the tiles are formed.</param>
sealed class Maquina_104(prensa104 instancia, Animator prensa, Animator piston, Spawner azulejos) : Plant
{
    public static readonly InputNumber TileInPress = new(1);

    public static readonly InputNumber TileAtEnd = new(4);

    /// <summary>The belt's top speed, which the display shows as 60.</summary>
    public const float Fastest = 60;

    /// <summary>Speed steps a second while the faster or the slower output is on.</summary>
    const float Steps = 3;

    bool puedo_crear;
    bool Comienza;
    bool conectado;
    float tiempoTranscurrido;

    /// <summary>From 0 down to −60: negative carries the tiles to the left.</summary>
    public float velocidad { get; private set; }

    public float velocidad_maquina { get; private set; }

    protected override void Reiniciar()
    {
        (velocidad, velocidad_maquina, Comienza) = (0, 0, false);
        azulejos.Sweep();
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("AO:0", velocidad_maquina);
        if (Salida(0))
        {
            prensa.Play("bajar_prensa");
            if (conectado && instancia.crear_azulejo && puedo_crear)
                (Comienza, conectado) = (true, false);
        }
        else
        {
            prensa.Play("subir_prensa");
            (conectado, puedo_crear) = (true, true);
        }
        piston.Play(Salida(1) ? "empuja" : "regresa");
        if (Salida(2) && Step())
            velocidad = velocidad <= -Fastest ? -Fastest : velocidad - 1;
        if (Salida(3) && Step())
            velocidad = velocidad >= 0 ? 0 : velocidad + 1;
        if (instancia.crear_azulejo && puedo_crear)
            puedo_crear = false;
        if (Comienza)
        {
            azulejos.Spawn();
            Comienza = false;
        }
        velocidad_maquina = velocidad == 0 ? 0 : -velocidad;
    }

    /// <summary>Both directions fill one accumulator, so with both outputs on the steps alternate at twice the pace.</summary>
    bool Step()
    {
        tiempoTranscurrido += Steps * Delta;
        if (tiempoTranscurrido < 1)
            return false;
        tiempoTranscurrido = 0;
        return true;
    }
}
