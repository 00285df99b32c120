/*
 * Computes speed, acceleration, inertia, torque and efficiency of servomotors, each from its
 * arguments alone. Squares are rounded to float through SinglePrecision.Square, and the remaining
 * arithmetic is double. Zero times or counts give infinity or NaN instead of an exception, and
 * PLCUtilities.FindFormula reaches the methods by name.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Motion, inertia and torque of servomotors.</summary>
static class Servomotores
{
    public static double VelocidadAngular(double cambioAngulo, double cambioTiempo) => cambioAngulo / cambioTiempo;

    public static double VelocidadLineal(double cambioPosicion, double cambioTiempo) => cambioPosicion / cambioTiempo;

    /// <summary>
    /// The final velocity comes before the initial one: 30, 10 and a time of 4 give 5. Swapped
    /// arguments flip the sign.
    /// </summary>
    public static double AceleracionAngular(
        double cambioVelocidadAngularFinal, double cambioVelocidadAngularInicial, double cambioTiempo) =>
        (cambioVelocidadAngularFinal - cambioVelocidadAngularInicial) / cambioTiempo;

    public static double AceleracionLineal(double velocidadFinal, double velocidadInicial, double tiempo) =>
        (velocidadFinal - velocidadInicial) / tiempo;

    public static double ParEnEje(double fuerza, double radio) => fuerza * radio;

    public static double MomentoDeInerciaParticula(double masa, double radio) => Square(radio) * masa;

    /// <summary>
    /// Half of mass times radius squared is the inertia of a solid disc or cylinder about its own
    /// axis: mass 2 and radius 3 give 9.
    /// </summary>
    public static double MomentoDeInerciaObjetoRigidoCentroMasa(double masa, double radio) => masa * 0.5 * Square(radio);

    /// <summary>
    /// Parallel-axis theorem: adds mass times distance squared to the inertia about the centre of
    /// mass. Inertia 9, mass 2 and distance 1 give 11.
    /// </summary>
    public static double MomentoDeInerciaObjetoRigidoNoCentroMasa(double momentoInerciaCM, double masa, double distancia) =>
        Square(distancia) * masa + momentoInerciaCM;

    /// <summary>
    /// Degrees per step. The double literal keeps the fraction: 200 steps give 1.8, where integers
    /// would give 1.
    /// </summary>
    public static double ResolucionServomotor(int numeroPasosPorVuelta) => 360.0 / numeroPasosPorVuelta;

    public static double FrecuenciaOperacion(double periodoDeSenalSegundos) => 1.0 / periodoDeSenalSegundos;

    public static double ParArranque(double parEstatico, double parDeCarga) => parEstatico + parDeCarga;

    public static double EficienciaServomotor(double potenciaSalida, double potenciaEntrada) =>
        potenciaSalida / potenciaEntrada * 100.0;
}
