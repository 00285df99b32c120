namespace Ladrune.Plants.TyreInflator;

/// <summary>A tyre inflator that adds air in big steps, vents it in small ones and signals a right or unsafe pressure.</summary>
sealed class Bomba(Animator alarma, Animator llanta) : Plant
{
    public const float Highest = 50;

    const float Combinacion_Correcta = 32;
    const float Pulse = 0.2f;

    readonly Interval tiempoTranscurrido = new(seconds: 1);

    /// <summary>The pressure in psi.</summary>
    public float Numero { get; private set; }

    public void Numero_1() => ActivarYDesactivarEnSegundos(new(0), Pulse);

    public void Numero_menos1() => ActivarYDesactivarEnSegundos(new(1), Pulse);

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        Numero = 0;
        alarma.Play("base");
        llanta.Play("base");
    }

    protected override void Update()
    {
        if (Salida(0))
            EachSecond(3);
        if (Salida(1))
            EachSecond(-1);
        Memory.ModificarMemoria("AI:0", Numero);

        // Elsewhere between 30 and 40 the last verdict stands.
        if (Numero == Combinacion_Correcta)
            Show("bien", "inflo");
        else if (Numero > 40)
            Show("mal", "error");
        else if (Numero < 30)
            Show("base", "base");
    }

    void EachSecond(float change)
    {
        if (tiempoTranscurrido.Fires(Delta))
            Numero = Math.Clamp(Numero + change, 0, Highest);
    }

    void Show(string alarm, string tyre)
    {
        alarma.Play(alarm);
        llanta.Play(tyre);
    }
}
