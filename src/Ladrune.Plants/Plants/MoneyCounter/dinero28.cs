namespace Ladrune.Plants.MoneyCounter;

/// <summary>
/// A bill counter: switched on by the program, it feeds one bill each time the program asks, tells the program what
/// the bill is worth, and shows the sum that the program keeps.
/// </summary>
sealed class dinero28(Animator maquina) : Plant
{
    readonly RisingEdge surtio_billete = new();
    bool comienza;

    /// <summary>The machine is on, which its lamps show.</summary>
    public bool encender_maquina { get; private set; }

    /// <summary>The value of the last bill: 0 until one is fed, then 10, 50 or 100.</summary>
    public float denominacion { get; private set; }

    /// <summary>The sum that the program keeps.</summary>
    public float cuenta { get; private set; }

    protected override void Start()
    {
        Limpiar();
        Memory.ModificarMemoria("B:1", 0);
    }

    protected override void Comenzar() => cuenta = 0;

    protected override void Reiniciar() => Limpiar();

    protected override void Update()
    {
        encender_maquina = Salida(0);
        Contar_Billetes();
        cuenta = Memory.BinaryFile[1].Value;
        Memory.ModificarMemoria("B:0", denominacion);
    }

    /// <summary>
    /// A bill for each time the feed output comes on while the machine is on; the machine feeds while that output stays
    /// on. Switching the machine on while the output is already on feeds a bill at once.
    /// </summary>
    void Contar_Billetes()
    {
        var feeding = Salida(1) && encender_maquina;
        var fires = surtio_billete.Fires(feeding);
        if (!feeding)
            return;
        if (!comienza)
        {
            comienza = true;
            maquina.Play("contar");
        }
        else
        {
            maquina.Play("look");
            maquina.Play("look2");
        }
        if (fires)
            Sumar_Billetes();
    }

    /// <summary>One bill in five is of 10, and two in five each of 50 and of 100.</summary>
    void Sumar_Billetes()
    {
        var r = World.Random.NextSingle() * 10;
        denominacion = r < 2 ? 10 : r <= 6 ? 50 : 100;
    }

    void Limpiar()
    {
        comienza = encender_maquina = false;
        denominacion = cuenta = 0;
        maquina.Play("base");
    }
}
