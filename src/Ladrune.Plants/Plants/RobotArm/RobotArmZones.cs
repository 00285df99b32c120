namespace Ladrune.Plants.RobotArm;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class RobotArmZones
{
    /// <summary>The gripper's zone.</summary>
    public const string Pinza = "Activador1";
    /// <summary>The belt's top.</summary>
    public const string Banda = "Activador2";
    public const string Caja = "caja";
}
