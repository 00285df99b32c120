/*
 * Computes circuit quantities by stateless, one-line formulas that share constants and helpers
 * from SinglePrecision. Inputs are not checked, so a zero divisor gives infinity or NaN instead of
 * an exception. LeyOhm is the exception: it throws when fewer than two values are present, and
 * when all three are given it returns them as they are, without testing that they agree.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Direct-current, alternating-current and three-phase circuits.</summary>
static class Electricidad
{
    /// <summary>
    /// The absolute value makes this a magnitude, so attraction and repulsion look alike: charges
    /// of 1e-6 and -2e-6 at 0.1 give about 1.8.
    /// </summary>
    public static double LeyCoulomb(double q1, double q2, double r) => MathF.Abs((float)(q1 * q2)) * 8.99e9 / (r * r);

    /// <summary>Completes the one value of the three that is missing.</summary>
    public static (double V, double I, double R) LeyOhm(double? V, double? I, double? R) => (V, I, R) switch
    {
        (null, { } i, { } r) => (i * r, i, r),
        ({ } v, null, { } r) => (v, v / r, r),
        ({ } v, { } i, _) => (v, i, R ?? v / i),
        _ => throw new ArgumentException("Two of the three values are needed."),
    };

    public static double LeyOhmCorriente(double V, double R) => V / R;

    public static double LeyOhmResistencia(double V, double I) => V / I;

    public static double LeyOhmVoltaje(double I, double R) => I * R;

    public static double PotenciaDC(double V, double I) => V * I;

    public static double PotenciaAC(double V, double I, double PF) => V * I * PF;

    public static double PotenciaDesdeResistencia(double V, double R) => V * V / R;

    public static double FactorPotencia(double P, double S) => P / S;

    public static double CorrienteDesdePotencia(double P, double V) => P / V;

    public static double ReactanciaInductiva(double f, double L) => f * TwoPi * L;

    public static double ReactanciaCapacitiva(double f, double C) => 1.0 / (f * TwoPi * C);

    /// <summary>
    /// The square drops the sign of the reactance difference: R 3, XL 6 and XC 2 give 5, as do XL 2
    /// and XC 6.
    /// </summary>
    public static double Impedancia(double R, double XL, double XC) => Sqrt(R * R + Square(XL - XC));

    /// <summary>
    /// The efficiency is a fraction, not a percentage: 90 W at 10 V and 0.9 give 10 A.
    /// </summary>
    public static double CorrienteTransformador(double Pout, double Vout, double Eficiencia) => Pout / (Vout * Eficiencia);

    public static double VoltajeTransformador(double Nout, double Nin, double Vin) => Nout / Nin * Vin;

    public static double LeyOhmAC(double I, double Z) => I * Z;

    public static double VoltajeFase(double Vlinea) => Vlinea / Root3;

    public static double LeyJoule(double I, double R, double t) => I * I * R * t;

    public static double PotenciaActiva(double V, double I, double cosFi) => V * I * cosFi;

    /// <summary>Takes the phase angle itself, in degrees.</summary>
    public static double PotenciaReactiva(double V, double I, double sinFi) => V * I * SinDegrees(sinFi);

    public static double PotenciaAparente(double Vrms, double Irms) => Vrms * Irms;

    public static double AnguloDeFase(double P, double S) => Acos(P / S);

    /// <summary>
    /// Passes the angle on in degrees: 400 V, 10 A and 30 degrees give about 3464.
    /// </summary>
    public static double PotenciaTrifasicaVAR(double V, double I, double sinFi) => Root3 * PotenciaReactiva(V, I, sinFi);

    public static double CorrienteTrifasica(double S, double V) => S / (V * Root3);
}
