namespace Ladrune.Plants.CheeseTurner;

/// <summary>
/// Two belts: whole cheeses ride the upper one and are turned over onto the lower one, which takes them under a
/// coating arm and through a packing station.
/// </summary>
/// <param name="quesos1">The whole cheeses of belt 1.</param>
/// <param name="quesos2">The turned cheeses, made at the head of belt 2.</param>
/// <param name="brazo">The coating arm, with the states "estirar" and "regreso".</param>
/// <param name="empaquetar_colision">The packing station's wrapper, out only while "O:0.4" is on.</param>
sealed class Maquina_90(Spawner quesos1, Spawner quesos2, Animator brazo, Node empaquetar_colision) : Plant
{
    readonly RisingEdge conectado_queso1 = new();
    readonly bool[] focos = new bool[9];

    public bool enciende_Banda1 { get; private set; }

    public bool enciende_Banda2 { get; private set; }

    /// <summary>The belt speeds as shown; the cheeses read the words themselves.</summary>
    public float velocidad_Banda1 { get; private set; } = 50;

    public float velocidad_Banda2 { get; private set; } = 50;

    /// <summary>A cheese reached the end of belt 1, and a turned one is to take its place.</summary>
    public bool Comienza_queso2 { get; set; }

    /// <summary>The lamp of the sensor on "I:0.5" to "I:0.8".</summary>
    public bool Foco(int input) => focos[input];

    /// <summary>Lights or puts out the lamp of a sensor; the cheeses share them.</summary>
    public void Foco(int input, bool on) => focos[input] = on;

    public void Crear_UN_Queso1()
    {
        if (conectado_queso1.Fires(Salida(0)))
            quesos1.Spawn();
    }

    public void Enciende_Banda1() => enciende_Banda1 = Salida(1);

    public void Enciende_Banda2() => enciende_Banda2 = Salida(2);

    protected override void Reiniciar()
    {
        Array.Clear(focos);
        Destruir_Queso1();
        Destruir_Queso2();
    }

    protected override void Update()
    {
        velocidad_Banda1 = Math.Min(Analog("AO:0"), 60);
        velocidad_Banda2 = Math.Min(Analog("AO:1"), 60);
        Crear_UN_Queso1();
        Enciende_Banda1();
        Enciende_Banda2();
        brazo.Play(Salida(3) ? "estirar" : "regreso");
        empaquetar_colision.Active = Salida(4);
        if (Comienza_queso2)
            quesos2.Spawn();
        Comienza_queso2 = false;
    }

    void Destruir_Queso1() => quesos1.Sweep();

    void Destruir_Queso2() => quesos2.Sweep();
}
