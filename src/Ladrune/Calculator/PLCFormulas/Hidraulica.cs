/*
 * Computes pressures, flows, forces and power for liquids, with gravity taken from CONSTANTS where
 * a height or weight matters. The formulas hold no state and convert no units, so the caller must
 * pass values in one consistent system, SI where gravity is involved. Zero divisors give infinity
 * or NaN.
 */
using static Ladrune.Calculator.PLCFormulas.CONSTANTS;
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Pressure, flow and power in liquids.</summary>
static class Hidraulica
{
    public static double Presion(double fuerza, double area) => fuerza / area;

    public static double FuerzaCilindroHidraulico(double presion, double areaPiston) => presion * areaPiston;

    public static double AreaCilindroHidraulico(double radio) => CircleArea(radio);

    public static double VelocidadPistonCilindro(double caudal, double area) => caudal / area;

    public static double CaudalBombaHidraulica(double area, double velocidadPiston) => area * velocidadPiston;

    public static double VolumenDesplazadoBomba(double area, double longitudRecorrido) => area * longitudRecorrido;

    public static double PotenciaHidraulica(double caudal, double presion) => caudal * presion;

    /// <summary>
    /// The height is measured down from the free surface and must not be negative: 5 m gives the
    /// root of 98, about 9.9 m/s.
    /// </summary>
    public static double VelocidadTorricelli(double altura) => Sqrt(2.0 * Gravity * altura);

    public static double PresionHidraulica(double fuerza, double area) => fuerza / area;

    /// <summary>
    /// Adds the three terms as pressures: density 1000, speed 2, height 1 and no static pressure
    /// give 9800 + 2000 = 11800.
    /// </summary>
    public static double Bernoulli(double presion, double densidad, double velocidad, double altura) =>
        densidad * Gravity * altura + (densidad * 0.5 * Square(velocidad) + presion);

    public static double EficienciaVolumetrica(double volumenReal, double volumenTeorico) => volumenReal / volumenTeorico;

    public static double SaltoPresion(double presionEntrada, double presionSalida) => presionEntrada - presionSalida;

    public static double EficienciaTotal(double salidaTotal, double entradaTotal) => salidaTotal / entradaTotal;

    public static double VelocidadMediaFluido(double caudal, double areaTransversal) => caudal / areaTransversal;

    public static double PresionActuadorHidraulico(double fuerza, double area) => fuerza / area;

    /// <summary>
    /// The minus sign makes flow run down the gradient, so a negative gradient gives a positive
    /// flow.
    /// </summary>
    public static double LeyDarcy(double permeabilidad, double gradienteHidraulico, double areaSeccionTransversal) =>
        -permeabilidad * gradienteHidraulico * areaSeccionTransversal;

    /// <summary>
    /// The fourth power makes the radius dominate: doubling it multiplies the flow by 16.
    /// </summary>
    public static double LeyPoiseuille(double radio, double diferenciaPresion, double viscosidad, double longitud) =>
        Pow(radio, 4) * MathF.PI * diferenciaPresion / (viscosidad * 8.0 * longitud);

    /// <summary>
    /// The particle must be at least as dense as the fluid. Equal densities give 0, and a lighter
    /// particle makes the root negative and the result NaN.
    /// </summary>
    public static double VelocidadTerminalParticula(
        double diametroParticula, double densidadParticula, double densidadFluido, double coeficienteArrastre) =>
        Math.Sqrt(4.0 * Gravity * diametroParticula * (densidadParticula - densidadFluido)
            / (3.0 * coeficienteArrastre * densidadFluido));
}
