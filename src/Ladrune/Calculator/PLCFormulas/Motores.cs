/*
 * Computes motor speeds, torque, currents and protection values with stateless formulas. Units
 * differ between methods and nothing converts them between calls: EficienciaMotor, Deslizamiento
 * and AjusteSobrecarga return percentages, and the CorrienteMotor methods take efficiency as a
 * percentage, but VelocidadReal takes slip as a fraction. Check the scale before feeding one
 * result into another. Zero divisors give infinity or NaN.
 */
using static Ladrune.Calculator.PLCFormulas.SinglePrecision;

namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Speed, torque, current and protection of electric motors.</summary>
static class Motores
{
    /// <summary>
    /// Takes the number of poles, not pole pairs, and returns revolutions per minute: 50 Hz and 4
    /// poles give 1500. FrecuenciaRed is the inverse.
    /// </summary>
    public static double VelocidadSincrona(double frecuenciaFuente, int numeroPolos) => frecuenciaFuente * 120.0 / numeroPolos;

    /// <summary>
    /// A slip of 0.04 takes 1500 down to 1440. A result of Deslizamiento, 4 for the same motor, has
    /// to be divided by 100 first.
    /// </summary>
    public static double VelocidadReal(double velocidadSincrona, double deslizamiento) =>
        (1.0 - deslizamiento) * velocidadSincrona;

    public static double Deslizamiento(double velocidadSincrona, double velocidadReal) =>
        (velocidadSincrona - velocidadReal) / velocidadSincrona * 100.0;

    /// <summary>
    /// The 60 and the full turn convert revolutions per minute to radians per second: 1500 W at
    /// 1500 rpm gives about 9.55 Nm.
    /// </summary>
    public static double ParMotor(double potenciaSalida, double velocidadReal) =>
        potenciaSalida * 60.0 / (velocidadReal * TwoPi);

    public static double EficienciaMotor(double potenciaSalida, double potenciaEntrada) =>
        potenciaSalida / potenciaEntrada * 100.0;

    public static double PotenciaEntradaMotor(double tensionAlimentacion, double corriente, double factorPotencia) =>
        tensionAlimentacion * corriente * factorPotencia;

    /// <summary>
    /// Gives watts only when the speed is in radians per second, unlike ParMotor, which takes
    /// revolutions per minute.
    /// </summary>
    public static double PotenciaSalidaMotor(double parMotor, double velocidadAngular) => parMotor * velocidadAngular;

    public static double RelacionVelocidad(double velocidadSalida, double velocidadEntrada) =>
        velocidadSalida / velocidadEntrada;

    public static double FactorServicio(double potenciaServicio, double potenciaNominal) => potenciaServicio / potenciaNominal;

    /// <summary>
    /// Efficiency is a percentage, divided by 100 here: 900 W at 100 V and 90 give 10 A. Passing
    /// 0.9 would make the current a hundred times too large.
    /// </summary>
    public static double CorrienteMotorContinua(double potencia, double tension, double eficiencia) =>
        potencia / tension / (eficiencia / 100.0);

    public static double CorrienteMotorAlternaMonofasica(
        double potencia, double tension, double factorPotencia, double eficiencia) =>
        potencia / (tension * factorPotencia) / (eficiencia / 100.0);

    /// <summary>
    /// The root of 3 belongs to the line-to-line voltage: 5000 W at 400 V, power factor 0.8 and
    /// efficiency 90 give about 10 A.
    /// </summary>
    public static double CorrienteMotorAlternaTrifasica(
        double potencia, double tension, double factorPotencia, double eficiencia) =>
        potencia / (tension * Root3 * factorPotencia) / (eficiencia / 100.0);

    public static double CorrienteArranque(double corrienteNominal, double factorCorreccion) =>
        corrienteNominal * factorCorreccion;

    /// <summary>Takes kilowatts.</summary>
    public static double CorrientePlenaCarga(double potenciaNominal, double tensionNominal, double factorPotencia) =>
        potenciaNominal * 1000.0 / (tensionNominal * Root3 * factorPotencia);

    /// <summary>
    /// Multiplying by the pole count in floating point keeps fractions: 4 poles at 1500 rpm give 50
    /// Hz.
    /// </summary>
    public static double FrecuenciaRed(double velocidadSincrona, int polosDelMotor) => polosDelMotor * velocidadSincrona / 120.0;

    public static double FrecuenciaSalidaVFD(double frecuenciaEntrada, double relacionVelocidad) =>
        frecuenciaEntrada * relacionVelocidad;

    public static double DeslizamientoMaximo(double resistenciaRotor, double reactanciaEstator1, double reactanciaEstator2) =>
        resistenciaRotor / (reactanciaEstator1 + reactanciaEstator2);

    public static double PotenciaFrenado(double parMotor, double velocidadReal) => parMotor * velocidadReal;

    public static double TensionFrenado(double potenciaFrenado, double corrienteFreno) => potenciaFrenado / corrienteFreno;

    public static double TiempoAceleracion(double velocidadFinal, double velocidadInicial, double aceleracion) =>
        (velocidadFinal - velocidadInicial) / aceleracion;

    /// <summary>
    /// Braking runs to standstill, and the deceleration is given as a positive size: 20 at 4 gives
    /// 5.
    /// </summary>
    public static double TiempoDesaceleracion(double velocidadInicial, double desaceleracion) =>
        velocidadInicial / desaceleracion;

    /// <summary>
    /// Takes watts, where CorrientePlenaCarga takes kilowatts; otherwise the two formulas agree.
    /// </summary>
    public static double CorrienteNominalMotor(double potenciaNominal, double tensionNominal, double factorPotencia) =>
        potenciaNominal / (tensionNominal * Root3 * factorPotencia);

    public static double CorrienteFusible(double corrienteNominal, double factorSobrecarga) =>
        corrienteNominal * factorSobrecarga;

    public static double PotenciaNominalFusible(double tensionNominal, double corrienteFusible) =>
        tensionNominal * corrienteFusible;

    /// <summary>
    /// The factor is a float, so a caller holding a double must cast it.
    /// </summary>
    public static double CorrienteTermico(double corrienteNominal, float factorDeCorreccion) =>
        factorDeCorreccion * corrienteNominal;

    public static double AjusteSobrecarga(double corrienteTermico, double corrienteNominal) =>
        corrienteTermico / corrienteNominal * 100.0;

    /// <summary>
    /// The adjustment is a plain multiplier, not the percentage that AjusteSobrecarga returns.
    /// </summary>
    public static double CorrienteDisparo(double corrienteNominal, double factorAjuste) => corrienteNominal * factorAjuste;

    /// <summary>The length is one way: the factor 2 adds the return conductor.</summary>
    public static double SeccionCable(
        double corrienteNominal, double resistividadCable, double longitudCable, double caidaTensionMaxima) =>
        2.0 * resistividadCable * longitudCable * corrienteNominal / caidaTensionMaxima;

    /// <summary>
    /// The wall counts on both sides: an outer 10 with a wall of 1 leaves 8.
    /// </summary>
    public static double DiametroInteriorCable(double diametroExteriorCable, double espesorPared) =>
        diametroExteriorCable - 2.0 * espesorPared;

    public static double CorrienteCarga(double voltajeAplicado, double resistenciaCarga) => voltajeAplicado / resistenciaCarga;
}
