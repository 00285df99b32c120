namespace Ladrune.Calculator.PLCFormulas;

/// <summary>Physical constants, in SI units.</summary>
static class CONSTANTS
{
    public const double LIGHT_SPEED = 299792458;
    public const double Gravity = 9.8;
}
