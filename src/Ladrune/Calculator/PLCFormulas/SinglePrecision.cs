/*
 * Narrows double arguments to float before calling MathF, so the formula classes get results
 * rounded to single precision even though they calculate in double around them.
 */
namespace Ladrune.Calculator.PLCFormulas;

/// <summary>The constants and functions of the formula library. They carry seven digits, as a PLC's REAL does.</summary>
static class SinglePrecision
{
    /// <summary>
    /// Typed as double but holding the float value, so products with it run in double on a constant
    /// rounded to float.
    /// </summary>
    public const double Pi = MathF.PI;
    public const double TwoPi = MathF.Tau;
    public const double Root3 = 1.7320508f;
    public const float InverseTwoPi = 0.15915494f;

    const float Degree = 0.017453292f;

    /// <summary>
    /// Each factor is narrowed before multiplying. Magnitudes above about 1.8E19 overflow to
    /// infinity.
    /// </summary>
    public static float Square(double x) => (float)x * (float)x;

    public static float CircleArea(double radius) => Square(radius) * MathF.PI;

    public static float Sqrt(double x) => MathF.Sqrt((float)x);

    public static float Pow(double x, double exponent) => MathF.Pow((float)x, (float)exponent);

    public static float Log10(double x) => MathF.Log10((float)x);

    public static float SinDegrees(double angle) => MathF.Sin((float)angle * Degree);

    /// <summary>
    /// Multiplies in double and narrows afterwards, whereas SinDegrees narrows the angle first, so
    /// the last digit can round differently.
    /// </summary>
    public static float CosDegrees(double angle) => MathF.Cos((float)(angle * Degree));

    /// <summary>
    /// Arguments outside -1 to 1 give NaN.
    /// </summary>
    public static float Acos(double x) => MathF.Acos((float)x);

    public static float Atan(double x) => MathF.Atan((float)x);
}
