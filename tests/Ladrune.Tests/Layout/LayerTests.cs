using System.Reflection;

namespace Ladrune.Tests.Layout;

/// <summary>
/// The layers hold because the build says so: each project may reference only the ones below it. The controller and the
/// editor know no plant, screen or account, and the look knows nothing of the controller.
/// </summary>
public sealed class LayerTests
{
    public static TheoryData<string, string[]> Layers => new()
    {
        { "Ladrune.Engine", [] },
        { "Ladrune.Services", [] },
        { "Ladrune.Look", ["Ladrune.Engine"] },
        { "Ladrune.Plc", ["Ladrune.Engine", "Ladrune.Services", "Ladrune.Look"] },
        { "Ladrune.Plants", ["Ladrune.Engine", "Ladrune.Services", "Ladrune.Look", "Ladrune.Plc"] },
        { "Ladrune", ["Ladrune.Engine", "Ladrune.Services", "Ladrune.Look", "Ladrune.Plc", "Ladrune.Plants"] },
        { "Ladrune.Server", ["Ladrune.Services"] },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_project_references_only_the_layers_below_it(string project, string[] below)
    {
        var ours =
            from reference in Assembly.Load(project).GetReferencedAssemblies()
            where reference.Name!.StartsWith("Ladrune", StringComparison.Ordinal)
            select reference.Name;
        Assert.Empty(ours.Except(below));
    }
}
