namespace Ladrune.Plants.WaffleLine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class WaffleLineZones
{
    /// <summary>The tops of belts 1 and 2.</summary>
    public const string Belt1 = "Activador1";
    public const string Belt2 = "Activador2";
    public const string Belt3 = "Activador3";
    public const string HeldByCrane = "Activador7";
    /// <summary>The arm's gripper, and the crane's.</summary>
    public const string HeldByArm = "Activador8";
    public const string Caja = "caja";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    /// <summary>What a waffle carries, for a box to know that one came in.</summary>
    public const string Contents = "ObjetoHijo";
    /// <summary>The floor of a box.</summary>
    public const string BoxFloor = "Trigger";
    public const string Wafle = "wafle";
}
