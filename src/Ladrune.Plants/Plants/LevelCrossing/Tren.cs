/*
 * Moves a crossing's train and car by timers, while its barriers and lights sit behind impulse
 * drives that the scene flips on output pulses. A 10 s cycle, advanced only while running, opens a
 * window once its count passes 2 s. Inside it, a closed and flashing crossing adds to the train's
 * wait, and an open, dark one to the car's.
 */
namespace Ladrune.Plants.LevelCrossing;

/// <summary>A level crossing whose parts toggle, and whose train and car each wait until the crossing is theirs.</summary>
sealed class Tren(Crossing crossing) : Plant
{
    const float Cycle = 10;
    const float CycleWait = 2;

    float conteo_iniciar;
    float Espera_Tren;
    float Espera_Carro;

    public ImpulseDrive P_F_I { get; } = Barrier(crossing.FrontLeft);

    public ImpulseDrive P_F_D { get; } = Barrier(crossing.FrontRight);

    public ImpulseDrive P_B_I { get; } = Barrier(crossing.BackLeft);

    public ImpulseDrive P_B_D { get; } = Barrier(crossing.BackRight);

    public ImpulseDrive Luz { get; } = new(crossing.Lights, "Prender", "Apagar");

    protected override void Comenzar() => conteo_iniciar = 0;

    protected override void Reiniciar()
    {
        crossing.Car.Play("AutoBase");
        crossing.Train.Play("TrenStatico");
        conteo_iniciar = Espera_Carro = Espera_Tren = 0;
    }

    protected override void Update()
    {
        // Lights left on stay on for the next run, but their flasher rests with the controller.
        crossing.Lights.Speed = Running ? 1 : 0;
        if (Running)
            StepCycle();
        var inWindow = conteo_iniciar > CycleWait;
        if (inWindow && crossing.IsClosed && crossing.IsFlashing)
        {
            Espera_Tren += Delta;
            // This wait keeps its total when the barriers open, unlike the car's. A trip begun at
            // 3 s takes 4.8 s, so it is over near 7.8, before StepCycle recalls the train past 8.
            if (Espera_Tren is >= 3 and <= 5)
                crossing.Train.Play("Correr");
        }
        if (inWindow && crossing.IsOpen && !crossing.IsFlashing)
        {
            Espera_Carro += Delta;
            if (Espera_Carro >= 2)
                crossing.Car.Play("Correr");
        }
        else
        {
            // A single frame outside these conditions clears the wait, so the car's 2 s must be
            // unbroken.
            ResetCar();
        }
    }

    static ImpulseDrive Barrier(BoomBarrier barrier) => new(barrier.Animate("Subir", "Bajar", startsUp: true), "Bajar", "Subir");

    void StepCycle()
    {
        // The count restarts at 0 without the remainder: 9.99 + 0.02 gives 0, which shuts the
        // window and sends the car back.
        conteo_iniciar = conteo_iniciar + Delta > Cycle ? 0 : conteo_iniciar + Delta;
        if (Espera_Tren > 8)
        {
            Espera_Tren = 0;
            crossing.Train.Play("TrenStatico");
        }
        if (Espera_Carro >= 7)
            ResetCar();
    }

    void ResetCar()
    {
        Espera_Carro = 0;
        crossing.Car.Play("AutoBase");
    }
}
