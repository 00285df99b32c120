/*
 * Plays each escalator's moving or still state from its output, while two endless routines send
 * passengers and pulse the sensors whether or not the steps move.
 */
namespace Ladrune.Plants.Escalators;

/// <summary>An up and a down escalator, whose sensors see a passenger come by a fixed timetable.</summary>
sealed class Escaleras_sensores(Escalator izquierda, Escalator Derecha) : Plant
{
    public const int LeftInput = 2;
    public const int RightInput = 3;

    protected override void Comenzar()
    {
        Run(Timetable(izquierda, rest: 15));
        Run(Timetable(Derecha, rest: 20));
    }

    protected override void Reiniciar()
    {
        // The routines stop first, so that none can raise SeesPassenger again once the flights are
        // cleared.
        StopRoutines();
        izquierda.Clear();
        Derecha.Clear();
    }

    protected override void Update()
    {
        izquierda.Animator.Play(Salida(0) ? "subir" : "base 1");
        Derecha.Animator.Play(Salida(1) ? "bajar" : "base");
    }

    static IEnumerable<Wait> Timetable(Escalator escalator, float rest)
    {
        while (true)
        {
            // With a rest of 15 the passenger appears at 14 s, the sensor is on from 15 to 16 s,
            // and the cycle repeats every 16. A rest shorter than Approach would make this wait
            // negative.
            yield return Wait.Seconds(rest - Passenger.Approach);
            escalator.Passengers.Spawn();
            yield return Wait.Seconds(Passenger.Approach);
            escalator.SeesPassenger = true;
            yield return Wait.Seconds(1);
            escalator.SeesPassenger = false;
        }
    }
}
