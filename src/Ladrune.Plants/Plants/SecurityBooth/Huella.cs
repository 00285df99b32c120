namespace Ladrune.Plants.SecurityBooth;

/// <summary>
/// A fingerprint reader at a door: it tells the program which print lies on it, and each time the program asks, it
/// opens the door for the accepted one or counts a refusal. After four refusals it stays locked until the next run.
/// </summary>
sealed class Huella(Animator panel, Animator puerta) : Plant
{
    /// <summary>The code of the print that opens the door, and that of the other one.</summary>
    public const int Aceptada = 472;
    public const int Rechazada = 135;

    const int Intentos = 4;

    readonly int pass_def = Aceptada;
    bool candado;
    int intentos = Intentos;

    /// <summary>The code of the print chosen: 0 while none is.</summary>
    public int pass_tecleada { get; private set; }

    /// <summary>The right print lies on the reader and is lit, and the wrong one is dark; then the other way round.</summary>
    public bool personaje1 { get; private set; }

    public bool personaje2 { get; private set; }

    /// <summary>After its last refusal the reader takes no more prints until the next run, and its screen says so.</summary>
    public bool bloqueado => intentos < 1;

    /// <summary>Lays the right print on the reader, or lifts it if it already lies there.</summary>
    public void Correcto() => Poner(Aceptada);

    /// <summary>Lays the wrong print on the reader, or lifts it if it already lies there.</summary>
    public void Equivocado() => Poner(Rechazada);

    void Poner(int codigo)
    {
        pass_tecleada = pass_tecleada == codigo ? 0 : codigo;
        (personaje1, personaje2) = (pass_tecleada == Aceptada, pass_tecleada == Rechazada);
    }

    protected override void Start() => Limpiar();

    /// <summary>Each run starts with no print chosen and four attempts.</summary>
    protected override void Comenzar()
    {
        Limpiar();
        personaje1 = personaje2 = false;
    }

    protected override void Update()
    {
        Energizar();
        Memory.ModificarMemoria("B:1", pass_def);
        Memory.ModificarMemoria("B:0", pass_tecleada);
    }

    /// <summary>The reader checks once each time the program's output comes on, while attempts are left.</summary>
    void Energizar()
    {
        if (!Salida(0) || intentos < 1)
        {
            candado = true;
            puerta.Play("base");
            panel.Play("base");
        }
        else if (candado)
        {
            Comprobar();
            candado = false;
        }
    }

    void Comprobar()
    {
        if (pass_tecleada == Aceptada)
        {
            puerta.Play("abrir");
            panel.Play("bien");
            return;
        }
        intentos--;
        puerta.Play("base");
        panel.Play("mal");
    }

    void Limpiar()
    {
        pass_tecleada = 0;
        puerta.Play("base");
        panel.Play("base");
        candado = false;
        intentos = Intentos;
    }
}
