namespace Ladrune.Plants.ButtonTester;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ButtonTesterZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Activador5 = "Activador5";
    public const string Activador6 = "Activador6";
    /// <summary>The tag of the finger on the second button.</summary>
    public const string Segundo = "Corte";
    /// <summary>The tag of the finger on the first button.</summary>
    public const string Primero = "Trigger";

    /// <summary>The zones numbered as the tags are: the first is Activador1.</summary>
    public static readonly string[] Activadores = [Activador1, Activador2, Activador3, Activador4, Activador5, Activador6];
}
