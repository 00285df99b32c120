/*
 * Carries a row of eggs left while the belt runs and the row is in its riding zone, and breaks it
 * once at the knife, which signals the machine to start the yolk.
 */
namespace Ladrune.Plants.EggBreaker;

/// <summary>A row of eggs: it rides the first belt, and the breaker leaves only its shells.</summary>
sealed class Huevos96(Maquina_96 crear_objeto, Node entero, Node cascara, float pace) : WorkPiece
{
    bool canLeft = true;
    /// <summary>
    /// Cleared on the first break, so a second knife contact in the 1.5 seconds before removal does
    /// not signal again.
    /// </summary>
    bool puedo_romper = true;

    protected override void Update()
    {
        if (crear_objeto.enciende_Banda1 && canLeft)
            Node.Translate(-Vector2.UnitX * crear_objeto.velocidad_Banda1 * pace * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        canLeft |= other.Tag == EggBreakerZones.Activador1;
        if (other.Tag == EggBreakerZones.Breaker && puedo_romper)
            Romper();
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other) => canLeft &= other.Tag != EggBreakerZones.Activador1;

    void Romper()
    {
        (entero.Active, cascara.Active, puedo_romper) = (false, true, false);
        crear_objeto.Comienza_yema = true;
        Node.Destroy(afterSeconds: 1.5);
    }
}
