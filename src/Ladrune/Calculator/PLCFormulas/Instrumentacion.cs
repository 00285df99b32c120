/*
 * Scales signals, converts sensor readings and computes tank volumes, without state or rounding.
 * The scaling methods do not clamp, so a reading outside its range is extrapolated.
 * VolumenTanqueCilindricoHorizontal is the one that branches on its input, to handle empty and
 * full tanks. CoeficienteExpansiónTérmica works in decimal, where a zero divisor throws; the
 * double formulas return infinity or NaN instead.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Signal scaling, sensors and tank volumes.</summary>
static class Instrumentacion
{
    public static double RangoMedicion(double valorMaximo, double valorMinimo) => valorMaximo - valorMinimo;

    public static double RangoEntrada(double valorMaximoEntrada, double valorMinimoEntrada) =>
        valorMaximoEntrada - valorMinimoEntrada;

    public static double RangoSalida(double valorMaximoSalida, double valorMinimoSalida) =>
        valorMaximoSalida - valorMinimoSalida;

    public static double EscalaIngenieria(double valorEUA, int p) => Pow(10, p) * valorEUA;

    /// <summary>
    /// Only the difference of the exponents matters: 1.5 with p1 3 and p2 0 becomes 1500, and equal
    /// exponents leave the value unchanged.
    /// </summary>
    public static double ValorEntradaEscalado(double valorOriginalEUA, int p1, int p2) => Pow(10, p1 - p2) * valorOriginalEUA;

    /// <summary>
    /// Spreads the range over 16 mA above a 4 mA zero: 50 on a 0 to 100 range gives 12. The maximum
    /// comes before the minimum in the parameters.
    /// </summary>
    public static double CorrienteBucle(double valorMedido, double valorMaximo, double valorMinimo) =>
        (valorMedido - valorMinimo) * 16.0 / (valorMaximo - valorMinimo) + 4.0;

    /// <summary>
    /// The input limits must differ. For 12 on 4 to 20 scaled to 0 to 100, 8 * 100 / 16 gives 50.
    /// </summary>
    public static double EscalaIngenieriaDosPuntos(
        double valorEntrada, double valorEntradaMin, double valorEntradaMax, double valorSalidaMin, double valorSalidaMax) =>
        (valorEntrada - valorEntradaMin) * (valorSalidaMax - valorSalidaMin) / (valorEntradaMax - valorEntradaMin)
        + valorSalidaMin;

    /// <summary>
    /// The first pressure is subtracted from the second, so the result is positive when P2 is
    /// higher.
    /// </summary>
    public static double PresionDiferencial(double P1, double P2) => P2 - P1;

    public static double VolumenTanqueCilindricoVertical(double r, double h) => CircleArea(r) * h;

    /// <summary>The circular segment under the level <paramref name="h"/>, times the length.</summary>
    public static double VolumenTanqueCilindricoHorizontal(double L, double r, double h)
    {
        if (L <= 0 || r <= 0 || h <= 0)
            return 0;
        // A level at or above the diameter counts as full. Past it, the arccosine and the root
        // below would have no real value.
        if (h >= 2.0 * r)
            return CircleArea(r) * (float)L;
        // Sector minus triangle. At h equal to r the triangle vanishes and half the cylinder
        // remains: r 1 and L 2 give about 3.14. Above the middle r - h is negative, so the
        // triangle is added instead.
        return L * (r * r * Math.Acos((r - h) / r) - (r - h) * Math.Sqrt(2.0 * r * h - h * h));
    }

    /// <summary>
    /// Volume of the spherical cap up to level h, valid from 0 to 2r: at h equal to 2r it becomes
    /// the whole sphere, 4/3 of pi times r cubed.
    /// </summary>
    public static double VolumenTanqueEsferico(double r, double h) => (r * 3.0 - h) * (Square(h) * MathF.PI) / 3.0;

    public static double CaudalVolumetrico(double Volumen, double Tiempo) => Volumen / Tiempo;

    public static double CaudalMasico(double Masa, double Tiempo) => Masa / Tiempo;

    public static double CelsiusAFahrenheit(double temperaturaCelsius) => temperaturaCelsius * 9.0 / 5.0 + 32.0;

    /// <summary>
    /// The factor 10 suits a ratio of powers: a ratio of 100 gives 20 dB. The ratio must be
    /// positive for a finite result.
    /// </summary>
    public static double NivelSenalEnDB(double magnitud, double referencia) => Log10(magnitud / referencia) * 10f;

    public static double ConversionUnidades(double cantidadOriginal, double factorConversion) =>
        cantidadOriginal * factorConversion;

    public static double FiltroPasoBajo(double omega, double omegaC, int n) => 1f / (Pow(omega / omegaC, n) + 1f);

    public static double PorcentajePaso(double aperturaActual, double aperturaMinima, double aperturaMaxima) =>
        (aperturaActual - aperturaMinima) / (aperturaMaxima - aperturaMinima) * 100.0;

    public static decimal CoeficienteExpansiónTérmica(decimal deltaL, decimal L0, decimal deltaT) => deltaL / L0 / deltaT;

    /// <summary>
    /// The top code is 2 to the power N, minus 1: with N 8, mid-range gives 127.5.
    /// ConversionDigitalAAnalógica reverses this with the same limits and N.
    /// </summary>
    public static double ConversionAnalogicaADigital(double valorAnalógico, double valorMínimo, double valorMáximo, int N) =>
        (valorAnalógico - valorMínimo) / (valorMáximo - valorMínimo) * (Pow(2f, N) - 1f);

    public static double ConversionDigitalAAnalógica(double valorDigital, double valorMínimo, double valorMáximo, int N) =>
        (valorMáximo - valorMínimo) * (valorDigital / (Pow(2f, N) - 1f)) + valorMínimo;

    public static double SensorPT100(double R0, double alpha, double T) => (alpha * T + 1.0) * R0;

    public static double CalibraciónSensoresLineales(double x, double m, double b) => x * m + b;

    public static double SensorTermopar(double alpha, double deltaT) => alpha * deltaT;

    public static double IndiceVelocidadFlujo(double V, double A) => V / A;

    public static double NivelTanque(double Volumen, double Área) => Volumen / Área;

    public static double VelocidadEncoder(double NúmeroPulsos, double PeríodoTiempo) => NúmeroPulsos / PeríodoTiempo;

    public static double ErrorSeñalAnalógica(double ValorMedido, double ValorReal) => ValorMedido - ValorReal;
}
