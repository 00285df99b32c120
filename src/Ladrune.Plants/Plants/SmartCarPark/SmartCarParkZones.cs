namespace Ladrune.Plants.SmartCarPark;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class SmartCarParkZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Activador5 = "Activador5";
    public const string Activador6 = "Activador6";
    public const string Activador7 = "Activador7";
    public const string Activador8 = "Activador8";
    /// <summary>A car, which the plant makes as it runs.</summary>
    [Unmet]
    public const string Carro = "carro";
    public const string EntrySensor = "Fase1";
    public const string ExitSensor = "Fase2";
    public const string Gone = "Fase3";
    public const string EntryClear = "Fase6";

    /// <summary>The places' zones: the first is place 1's.</summary>
    public static readonly string[] Places = [Activador1, Activador2, Activador3, Activador4, Activador5, Activador6, Activador7, Activador8];
}
