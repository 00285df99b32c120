namespace Ladrune.Plants.Microwave;

/// <summary>A microwave oven: its door, its keypad, and a chicken, popcorn and a glass of water to heat in it.</summary>
sealed class Panel_Microondas(Animator microondas, Node desbloquear_Panel, Node transparencia_tapa)
    : KeypadOven(desbloquear_Panel)
{
    /// <summary>How long the door takes to swing shut; its switch closes only at the end.</summary>
    public const float Swing = 0.6f;

    bool abre_cierra;

    /// <summary>Seconds left of the door's swing shut.</summary>
    float cerrando;

    /// <summary>The chicken is in the oven.</summary>
    public bool metioPollo { get; private set; }

    public bool Palomitas { get; private set; }

    public bool Agua { get; private set; }

    /// <summary>How the chicken came out of its last bake; none while it is raw or cooking.</summary>
    public Horneado? Pollo_Resultado { get; private set; }

    /// <summary>The seconds of heating that the chicken in the oven has had in this bake.</summary>
    public float Pollo_Segundos => metioPollo && (comienza || Pollo_Resultado is not null) ? Duracion : 0;

    public bool Abierta => abre_cierra;

    protected override bool PuertaCerrada => !abre_cierra && cerrando <= 0;

    protected override bool EntradaPuerta => PuertaCerrada;

    public void Abrir_Cerrar()
    {
        abre_cierra = !abre_cierra;
        cerrando = abre_cierra ? 0 : Swing;
        microondas.Play(abre_cierra ? "Abrir" : "cerrar");
        transparencia_tapa.Active = !abre_cierra;
    }

    protected override void Update()
    {
        cerrando = Math.Max(0, cerrando - Delta);
        base.Update();
    }

    /// <summary>Puts a raw chicken in, or takes the chicken out to serve it.</summary>
    public void Pollo()
    {
        metioPollo = !metioPollo;
        Pollo_Resultado = null;
    }

    public void Palomitas_Boton() => Palomitas = !Palomitas;

    public void Agua_Boton() => Agua = !Agua;

    protected override void Cocinar() => Pollo_Resultado = null;

    protected override void Terminar(Horneado resultado)
    {
        if (metioPollo)
            Pollo_Resultado = resultado;
    }

    /// <summary>The oven is emptied and shut, pane and all.</summary>
    protected override void Reiniciar()
    {
        base.Reiniciar();
        abre_cierra = metioPollo = Palomitas = Agua = false;
        cerrando = 0;
        Pollo_Resultado = null;
        microondas.Play("cerrar");
        transparencia_tapa.Active = true;
    }
}
