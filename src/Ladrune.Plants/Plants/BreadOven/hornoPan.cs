namespace Ladrune.Plants.BreadOven;

/// <summary>A baker's oven: its door, its keypad for the baking time, and a tray of loaves judged by their heating.</summary>
sealed class hornoPan(Animator horno, Node desbloquear_Panel) : KeypadOven(desbloquear_Panel)
{
    /// <summary>How long the door takes to slide; its switch tells it shut only once it is down.</summary>
    public const float Slide = 1.2f;

    /// <summary>Seconds left of the door's slide down.</summary>
    float cerrando;

    /// <summary>Set while the door is shut. After a stop the oven stands open, to be loaded.</summary>
    bool abre_cierra;

    /// <summary>How the loaves came out of the last bake; none while they bake.</summary>
    public Horneado? Resultado { get; private set; }

    /// <summary>The seconds of heating that the loaves have had in this bake.</summary>
    public float Pan_Segundos => comienza || Resultado is not null ? Duracion : 0;

    /// <summary>The door is down, or on its way down.</summary>
    public bool Cerrada => abre_cierra;

    protected override bool PuertaCerrada => abre_cierra && cerrando <= 0;

    /// <summary>The door switch, on until the door is all the way down.</summary>
    protected override bool EntradaPuerta => !PuertaCerrada;

    /// <summary>The door button.</summary>
    public void Abrir_Cerrar()
    {
        abre_cierra = !abre_cierra;
        cerrando = abre_cierra ? Slide : 0;
        horno.Play(abre_cierra ? "cerrar" : "Abrir");
    }

    protected override void Update()
    {
        cerrando = Math.Max(0, cerrando - Delta);
        base.Update();
    }

    protected override void Cocinar() => Resultado = null;

    protected override void Terminar(Horneado resultado) => Resultado = resultado;

    protected override void Reiniciar()
    {
        base.Reiniciar();
        abre_cierra = false;
        cerrando = 0;
        Resultado = null;
        horno.Play("Base");
    }
}
