/*
 * Works out compressed-air force, flow, torque and timing, one stateless expression per method.
 * Inputs are not checked: a zero divisor gives infinity or NaN, not an exception, and units must
 * agree because nothing is converted here. PLCUtilities.FindFormula looks these methods up by name
 * through reflection, so a rename breaks whatever asks for the old name, and an overload would
 * make the lookup ambiguous.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Force, flow and timing of compressed-air equipment.</summary>
static class Neumatica
{
    /// <summary>
    /// Divides the swept volume by the stroke time. Diameter 2, stroke 3 and time 2 give an area of
    /// about 3.1416, a volume of 9.4248 and a flow of 4.7124.
    /// </summary>
    public static double CaudalCilindro(double diametroCilindro, double carrera, double tiempo) =>
        CircleArea(diametroCilindro * 0.5) * carrera / tiempo;

    public static double FuerzaCilindro(double presion, double diametro) => CircleArea(diametro * 0.5) * presion;

    public static double VelocidadAire(double caudalAire, double areaTransversal) => caudalAire / areaTransversal;

    public static double TiempoAvance(double longitudCarrera, double velocidadPiston) => longitudCarrera / velocidadPiston;

    public static double ParActuador(double fuerza, double distancia) => fuerza * distancia;

    public static double FuerzaActuador(double presion, double diametroPiston) => CircleArea(diametroPiston * 0.5) * presion;

    public static double PresionEnLiquido(double fuerza, double area) => fuerza / area;

    public static double FuerzaValvula(double presion, double areaValvula) => presion * areaValvula;

    /// <summary>
    /// The radius enters to the fourth power, so doubling it multiplies the flow by 16. Only that
    /// power is rounded to float; the rest is computed in double.
    /// </summary>
    public static double CaudalPoiseuille(double diferenciaPresion, double radio, double viscosidad, double longitud) =>
        diferenciaPresion * Pi * Pow(radio, 4) / (viscosidad * 8.0 * longitud);

    /// <summary>
    /// Darcy-Weisbach pressure drop. Factor 0.02, length 10, diameter 0.1, density 1.2 and velocity
    /// 10 give 100 * 0.02 * 120 * 0.5 = 120.
    /// </summary>
    public static double FuerzaFriccionTuberia(
        double factorFriccion, double longitud, double diametro, double densidad, double velocidad) =>
        longitud / diametro * factorFriccion * (Square(velocidad) * densidad) * 0.5;

    public static double TiempoRespuestaValvula(double tiempoAvance, double tiempoRetraccion) => tiempoAvance + tiempoRetraccion;

    public static double CaudalValvulaReguladora(double areaAbertura, double velocidadFlujo) => areaAbertura * velocidadFlujo;

    public static double EnergiaCineticaAire(double masaAire, double velocidadAire) => masaAire * 0.5 * Square(velocidadAire);

    public static double CaudalTuberia(double areaTransversal, double velocidadFlujo) => areaTransversal * velocidadFlujo;

    /// <summary>
    /// The efficiency multiplies directly, so it is a fraction such as 0.9, not a percentage.
    /// </summary>
    public static double ParMotorNeumatico(
        double presion, double coeficienteEficiencia, double areaPiston, double distanciaEje) =>
        presion * coeficienteEficiencia * areaPiston * distanciaEje;

    public static double CaudalMasicoAire(double densidadAire, double areaTransversal, double velocidadFlujo) =>
        densidadAire * areaTransversal * velocidadFlujo;
}
