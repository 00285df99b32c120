namespace Ladrune.Plants.PublicLamp;

/// <summary>A street lamp on one output. Night falls when the program runs, and day returns when it stops.</summary>
sealed class Foco(Animator lampara, Node dia, Node noche) : Plant
{
    protected override void Comenzar() => (dia.Active, noche.Active) = (false, true);

    protected override void Reiniciar()
    {
        lampara.Play("Apagado");
        (dia.Active, noche.Active) = (true, false);
    }

    protected override void Update() => lampara.Play(Salida(0) ? "Prendido" : "Apagado");
}
