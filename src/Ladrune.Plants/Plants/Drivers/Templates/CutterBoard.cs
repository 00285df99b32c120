using Ladrune.Plants.WireCutter;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The cutter: system, belt, and the blade's way down and up.</summary>
[Scenario(91, Version = 2)]
sealed class CutterBoard : CutterTab
{
    public CutterBoard() => Judge(Templates.Cutter);
}
