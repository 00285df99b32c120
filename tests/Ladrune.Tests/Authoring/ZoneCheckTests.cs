/*
 * Tests the check that compares the tags carried by a plant's zones with the tags named in
 * constant classes, in both directions: a carried tag that nobody names, and a named tag that no
 * zone carries. Press builds two versions of a small plant, and each case alters the ram's node in
 * one or both. The test gathers the tags of each version, hands them over with the plant's names
 * and the kit's, and compares the faults found, order included.
 */
using Ladrune.Plants;
using Ladrune.Tools.Authoring;

namespace Ladrune.Tests.Authoring;

public class ZoneCheckTests
{
    [ZoneNames]
    static class PressZones
    {
        public const string Ram = "Activador1";
        public const string Tray = "bandeja";

        /// <summary>
        /// No press carries this tag, yet no case expects a fault for it: the attribute exempts a
        /// name from having to be met.
        /// </summary>
        [Unmet]
        public const string Sheet = "lamina";
    }

    [ZoneNames]
    static class FloorZones
    {
        public const string Floor = "Suelo";
        public const string Chute = "Tolva";
    }

    static Node Zone(string tag) => new() { Tag = tag, Behaviours = { new Zone(10, 10) } };

    /// <summary>A press whose ram, tray and floor are zones, in two versions; a case changes one node of one version.</summary>
    static Node[] Press(Func<Node, Node>? first = null, Func<Node, Node>? second = null)
    {
        // Only the ram passes through the change. The tray exists only as what the spawner makes,
        // so the check must look there too, or Tray would be reported in the cases below.
        Node Scene(Func<Node, Node>? change) => new()
        {
            Children =
            {
                (change ?? (node => node))(Zone("Activador1")),
                new Spawner(default, () => Zone("bandeja")),
                Zone("Suelo"),
            },
        };
        return [Scene(first), Scene(second)];
    }

    /// <summary>The kit's chute, which no press but one carries.</summary>
    const string NoChute = "The kit: no zone of any plant carries FloorZones.Chute (\"Tolva\"), so nothing can meet it.";

    /// <summary>
    /// A name is met if one version carries it, so a ram misspelt in version 1 alone gives no fault
    /// for Ram. A wrong tag found in both versions is reported once, for version 0. A tag on a node
    /// without a zone counts as neither carried nor misspelt, and in the last case a single chute
    /// is enough to silence the kit's fault.
    /// </summary>
    public static TheoryData<string, Node[], string[]> Cases => new()
    {
        { "every tag named and carried", Press(), [NoChute] },
        {
            "a misspelt tag",
            Press(second: _ => Zone("Activdor1")),
            [
                "Press (001), version 1: a zone is tagged \"Activdor1\", which neither the plant nor the kit names.", NoChute,
            ]
        },
        {
            "a misspelt tag in every version",
            Press(_ => Zone("Activdor1"), _ => Zone("Activdor1")),
            [
                "Press (001), version 0: a zone is tagged \"Activdor1\", which neither the plant nor the kit names.",
                "Press (001): no zone of any version carries PressZones.Ram (\"Activador1\"), so nothing can meet it.", NoChute,
            ]
        },
        {
            "a tag on a node that meets nothing",
            Press(_ => new Node { Tag = "Activador1" }, _ => new Node { Tag = "Activador1" }),
            ["Press (001): no zone of any version carries PressZones.Ram (\"Activador1\"), so nothing can meet it.", NoChute]
        },
        { "a zone of the kit's", Press(second: _ => Zone("Tolva")), [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Faults_name_the_plant_the_version_and_the_tag(string press, Node[] versions, string[] faults)
    {
        using var world = new World();
        // Lazy: the tags are gathered when the list is spread into the plant below, while the
        // world is alive.
        var tags = versions.Index().Select(version => ($"Press (001), version {version.Index}", ZoneCheck.Carried(version.Item)));
        var plant = new ZoneCheck.Plant("Press (001)", [.. tags], [typeof(PressZones)]);
        var found = ZoneCheck.FaultsOf([plant], [typeof(FloorZones)]).ToList();
        Assert.True(faults.SequenceEqual(found), $"{press}:\n{string.Join('\n', found)}");
    }
}
