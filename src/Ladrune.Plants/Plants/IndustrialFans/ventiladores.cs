/*
 * Copies outputs 0 to 2 to the three animators on each update and keeps no state of its own.
 */
namespace Ladrune.Plants.IndustrialFans;

/// <summary>Three fans of three speeds, each on its own output.</summary>
sealed class ventiladores(Animator foco1, Animator foco2, Animator foco3) : Plant
{
    protected override void Reiniciar()
    {
        foco1.Play("Quieto");
        foco2.Play("Quieto");
        foco3.Play("Quieto");
    }

    /// <summary>
    /// The names must match the states that FanWall gives each fan.
    /// </summary>
    protected override void Update()
    {
        foco1.Play(Salida(0) ? "Girando" : "Quieto");
        foco2.Play(Salida(1) ? "GirandoMediano" : "Quieto");
        foco3.Play(Salida(2) ? "Moviendose" : "Quieto");
    }
}
