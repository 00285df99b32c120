namespace Ladrune.Plants.DropTester;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class DropTesterZones
{
    public const string Cups = "Activador1";
}
