namespace Ladrune.Plants.Office;

/// <summary>A 24-hour clock that gains three minutes for each second of a run, and tells the program the time.</summary>
sealed class Reloj : Plant
{
    const int Start_minutos = 6;
    const int Start_segundos = 45;

    readonly Interval tiempoTranscurrido = new(seconds: 1);

    /// <summary>The hour.</summary>
    public int minutos { get; private set; } = Start_minutos;

    /// <summary>The minute.</summary>
    public int segundos { get; private set; } = Start_segundos;

    /// <summary>The time on its face, in minutes since midnight. After a stop it keeps the last time of the run.</summary>
    public int Shown { get; private set; } = Start_minutos * 60 + Start_segundos;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar() => (minutos, segundos) = (Start_minutos, Start_segundos);

    protected override void Update()
    {
        Memory.ModificarMemoria("B:1", segundos);
        Memory.ModificarMemoria("B:0", minutos);
        if (Running)
            Countdown();
    }

    void Countdown()
    {
        if (tiempoTranscurrido.Fires(3 * Delta))
        {
            segundos = (segundos + 1) % 60;
            if (segundos == 0)
                minutos = (minutos + 1) % 24;
        }
        Shown = minutos * 60 + segundos;
    }
}
