/*
 * Turns each switching on of the two given outputs into one step: Activate picks the direction,
 * and GoTo records the station and triggers the animator's state of that name.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.FerrisWheel;

/// <summary>A Ferris wheel that moves one station round a ring of eight each time one of two outputs comes on.</summary>
sealed class Rueda_Dela_Fortuna(Animator rueda, OutputNumber avanzarRuedaTag, OutputNumber retrocederRuedaTag) : Plant
{
    public int estadoActual { get; private set; } = 1;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        estadoActual = 1;
        // Triggers still pending would otherwise move the wheel off station 1 after the reset.
        rueda.ResetTriggers();
        rueda.Play(Wheel.Station(estadoActual));
    }

    protected override void Activate(OutputNumber ns, bool on)
    {
        if (on)
            ActivarRueda(ns);
    }

    void ActivarRueda(OutputNumber ns)
    {
        if (ns == avanzarRuedaTag)
            Avanza();
        else if (ns == retrocederRuedaTag)
            Retrocede();
    }

    /// <summary>
    /// The ring closes both ways: forward from 8 gives 1, and back from 1 gives 8.
    /// </summary>
    void Avanza() => GoTo(estadoActual >= Wheel.Gondolas ? 1 : estadoActual + 1);

    void Retrocede() => GoTo(estadoActual <= 1 ? Wheel.Gondolas : estadoActual - 1);

    void GoTo(int station)
    {
        estadoActual = station;
        rueda.SetTrigger(Wheel.Station(station));
    }
}
