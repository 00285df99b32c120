namespace Ladrune.Plants.JugBlower;

/// <summary>
/// One of the two blowing stations: its feeder, mould door, blowing piston, air and neck clamp, and the pressure word
/// that it blows at.
/// </summary>
sealed class Estacion14(
    int primeraSalida, int arranque, string presion, Animator puerta, Animator piston, Spawner garrafones)
{
    readonly EdgeSpawner alimentador = new(garrafones, releases: new(arranque));

    public Spawner Garrafones => garrafones;

    /// <summary>Set by the door's own movement once it has shut, and cleared as it begins to open.</summary>
    public bool cerro_puerta { get; set; }

    public bool bajo_piston { get; private set; }

    public bool inflar { get; private set; }

    public bool soltar { get; private set; }

    /// <summary>The pressure as written, not capped.</summary>
    public float velocidad_presion { get; private set; }

    /// <summary>Whether the station's newest jug is blown full and still hangs in it.</summary>
    public bool Lleno => garrafones.Pieces.LastOrDefault()?.Find<garrafon14>() is { Lleno: true };

    /// <summary>Follows the station's five outputs and its pressure word, in this order.</summary>
    public void Seguir(Func<int, bool> salida, Func<string, float> palabra)
    {
        velocidad_presion = palabra(presion);
        puerta.Play(salida(primeraSalida + 1) ? "puerta_cerrar" : "puerta_abrir");
        piston.Play(salida(primeraSalida + 2) ? "piston_baja" : "piston_sube");
        bajo_piston = salida(primeraSalida + 2);
        inflar = salida(primeraSalida + 3);
        soltar = salida(primeraSalida + 4);
        alimentador.Step(salida(primeraSalida));
    }
}

/// <summary>
/// Two mirror-image stations that blow water jugs from preforms: "O:0.0" to "O:0.4" left, "O:0.5" to "O:0.9" right.
/// </summary>
sealed class Maquina_14(Estacion14 izquierda, Estacion14 derecha) : Plant
{
    /// <summary>Jugs of the last run stay in view after a stop, and go when the next run starts.</summary>
    protected override void Comenzar()
    {
        izquierda.Garrafones.Sweep();
        derecha.Garrafones.Sweep();
    }

    protected override void Update()
    {
        izquierda.Seguir(Salida, Analog);
        derecha.Seguir(Salida, Analog);
    }
}
