/*
 * Computes divider, amplifier, filter, converter and sensor values from plain numbers, without
 * state. The analogue-to-digital and digital-to-analogue methods are inverses when given the same
 * limits and number of levels. Nothing is rounded or clamped, and the floating-point divisions
 * return infinity or NaN for a zero divisor.
 */
using static Ladrune.Calculator.PLCFormulas.CONSTANTS;
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Dividers, amplifiers, filters and converters.</summary>
static class Electronica
{
    /// <summary>
    /// Returns what is left of the voltage after the drop, so zero means that the three values
    /// satisfy Ohm's law: 12 V, 2 A and 5 ohms leave 2.
    /// </summary>
    public static double LeyDeOhm(double V, double I, double R) => V - I * R;

    public static double LeyDeOhmCorriente(double V, double R) => V / R;

    public static double LeyDeOhmResistencia(double V, double I) => V / I;

    public static double LeyDeOhmVoltaje(double I, double R) => I * R;

    public static double PotenciaDC_Current(double I, double R) => Square(I) * R;

    public static double PotenciaDC_Voltage(double V, double I) => V * I;

    public static double PotenciaDC_Resistance(double V, double R) => Square(V) / R;

    public static double PotenciaAC_Aparente(double Vrms, double Irms) => Vrms * Irms;

    public static double PotenciaAC_Activa(double Vrms, double Irms, double cosTheta) => Vrms * Irms * cosTheta;

    /// <summary>
    /// Multiplies by the sine as given, whereas PotenciaReactiva in Electricidad takes an angle in
    /// degrees.
    /// </summary>
    public static double PotenciaAC_Reactiva(double Vrms, double Irms, double sinTheta) => Vrms * Irms * sinTheta;

    /// <summary>
    /// The output is taken across R2: 10 V over 1000 and 3000 ohms gives 7.5 V.
    /// </summary>
    public static double DivisorTensión(double V1, double R1, double R2) => R2 / (R1 + R2) * V1;

    /// <summary>
    /// R1 is on top because this is the current through R2, the opposite branch: 4 A into 1 and 3
    /// ohms gives 1 A.
    /// </summary>
    public static double DivisorCorriente(double I1, double R1, double R2) => R1 / (R1 + R2) * I1;

    public static double AmplificadorOperacionalNoInversor(double Vin, double R1, double R2) => (R2 / R1 + 1.0) * Vin;

    public static double AmplificadorOperacionalInversor(double Vin, double R1, double R2) => R2 / R1 * -Vin;

    public static double FrecuenciaCortePasoBajo(double R, double L) => R / (TwoPi * L);

    public static double FrecuenciaCortePasoAlto(double R, double C) => 1.0 / (R * TwoPi * C);

    public static double FrecuenciaCorteInferiorPasaBanda(double R, double C) => 1.0 / (R * TwoPi * C);

    public static double FrecuenciaCorteSuperiorPasaBanda(double R, double L) => R / (TwoPi * L);

    /// <summary>The resistance sets the width of the notch, not its centre.</summary>
    public static double FrecuenciaCentralRechazaBanda(double R, double L, double C) => 1.0 / (Sqrt(L * C) * MathF.Tau);

    public static double AnchoBandaRechazaBanda(double fC1, double fC2) => fC2 - fC1;

    /// <summary>
    /// N levels have N - 1 steps between them, so the maximum maps to the top code: 5 on a 0 to 10
    /// scale with 256 levels gives 127.5, left unrounded. At least two levels are needed for a
    /// usable scale.
    /// </summary>
    public static double ConversionAnalogicoDigital(
        double valorAnalogico, double valorMinimo, double valorMaximo, int numeroNiveles) =>
        (valorAnalogico - valorMinimo) * (numeroNiveles - 1) / (valorMaximo - valorMinimo);

    public static double ConversionDigitalAnalogico(
        double valorDigital, double valorMinimo, double valorMaximo, int numeroNiveles) =>
        (valorMaximo - valorMinimo) * (valorDigital / (numeroNiveles - 1)) + valorMinimo;

    public static double TiempoRC(double R, double C) => R * C;

    public static double ConversionTemperaturaRTD(double resistenciaNominal, double alpha, double temperatura) =>
        (alpha * temperatura + 1.0) * resistenciaNominal;

    /// <summary>The Steinhart-Hart equation, in kelvins.</summary>
    public static double ConversionTemperaturaTermistor(double Rt, double R0, double A, double B, double C, double D)
    {
        // The ratio must be positive, since the logarithm of zero or a negative number is not
        // finite.
        var x = MathF.Log((float)(Rt / R0));
        // At Rt equal to R0 the logarithm is zero and only A counts: 0.003354 gives about 298.15
        // kelvins.
        return 1.0 / (Pow(x, 3) * D + (x * B + A + x * x * C));
    }

    public static double VelocidadPropagacionCables(double epsilonR) => LIGHT_SPEED / Sqrt(epsilonR);
}
