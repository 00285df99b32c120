using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ladrune.Plants;

/// <summary>The shaded paints that all plants share. An SVG names one as <c>url(#steel)</c> or <c>url(#steelV)</c>.</summary>
enum Finish
{
    Steel,
    Iron,
    Blue,
    Yellow,
    Red,
    Green,
    Orange,
    Wood,
    White,
    Glass,
    Water,

    /// <summary>Yellow and black stripes; it has no "V" form.</summary>
    Hazard,
}

/// <summary>
/// SVG in the plants' house style. A finish shades from left to right, and with "V" after its name from top to bottom;
/// its definition is supplied here, so the files need not repeat it.
/// </summary>
static partial class PlantArt
{
    /// <summary>The attributes of the outline that every part has.</summary>
    public const string Outlined = "stroke='#3A4859' stroke-width='2.5' stroke-linejoin='round'";

    static readonly ConcurrentDictionary<string, WeakReference<Art>> Made = new();

    static readonly Dictionary<string, string[]> Shades = new()
    {
        ["steel"] = ["#B7C1CE", "#F6F8FB", "#C9D2DD", "#96A3B4"],
        ["iron"] = ["#66758A", "#4A586B", "#36424F"],
        ["blue"] = ["#4C90F7", "#1C5AC2"],
        ["yellow"] = ["#FFC93C", "#E8A010"],
        ["red"] = ["#F0625A", "#C02E2E"],
        ["green"] = ["#3DC476", "#128A46"],
        ["orange"] = ["#FB9B48", "#DD6A16"],
        ["wood"] = ["#E3B274", "#BF8442"],
        ["white"] = ["#FFFFFF", "#DCE3EB"],
        ["glass"] = ["#E4F2FD", "#B9D9F4"],
        ["water"] = ["#6CC4F5", "#2A8FDB"],
    };

    public static string Paint(Finish finish, bool topDown = false) =>
        $"url(#{finish.ToString().ToLowerInvariant()}{(topDown && finish != Finish.Hazard ? "V" : "")})";

    /// <summary>A scenario's folder under content/, where its plant's own art lies beside its task sheet.</summary>
    public static string FolderOf(int scenario) => $"scenarios/{scenario:000}";

    /// <summary>An SVG of the scenario's own folder, by its name without the extension.</summary>
    public static (Art Art, Vector2 Pivot) Load(int scenario, string name) => Load($"{FolderOf(scenario)}/{name}.svg");

    /// <summary>A file under content/, and where in it the SVG's own origin lies.</summary>
    public static (Art Art, Vector2 Pivot) Load(string name) => FromSvg(File.ReadAllText(Content.PathOf(name)));

    /// <summary>Art for a part whose size varies. As in any SVG, y points down.</summary>
    public static (Art Art, Vector2 Pivot) Draw(Rect view, FormattableString body) => FromSvg(FormattableString.Invariant(
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{view.Width}' height='{view.Height}' ")
        + FormattableString.Invariant($"viewBox='{view.X} {view.Y} {view.Width} {view.Height}'>")
        + FormattableString.Invariant(body) + "</svg>");

    [GeneratedRegex("""viewBox=["'](\S+) (\S+) (\S+) ([^"']+)""")]
    private static partial Regex ViewBox { get; }

    [GeneratedRegex(@"url\(#([a-z]+)(V?)\)")]
    private static partial Regex Reference { get; }

    static (Art, Vector2) FromSvg(string svg)
    {
        if (!Made.TryGetValue(svg, out var known) || !known.TryGetTarget(out var art))
        {
            var definitions = string.Concat(Reference.Matches(svg).DistinctBy(use => use.Value).Select(Define));
            art = Art.FromSvg(
                svg.Insert(svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1, $"<defs>{definitions}</defs>"));
            Made[svg] = new(art);
        }
        var view = ViewBox.Match(svg).Groups.Values.Skip(1)
            .Select(group => float.Parse(group.Value, CultureInfo.InvariantCulture)).ToArray();
        return (art, view is [var x, var y, var width, var height] ? new(-x / width, 1 + y / height) : new(0.5f));
    }

    static string Define(Match use)
    {
        var (name, topDown) = (use.Groups[1].Value, use.Groups[2].Length > 0);
        if (name == "hazard")
        {
            return "<linearGradient id='hazard' gradientUnits='userSpaceOnUse' x1='0' y1='0' x2='18' y2='18' "
                + "spreadMethod='repeat'>"
                + "<stop stop-color='#F5B014'/><stop offset='.46' stop-color='#F5B014'/><stop offset='.5' stop-color='#2A3442'/>"
                + "<stop offset='.96' stop-color='#2A3442'/><stop offset='1' stop-color='#F5B014'/></linearGradient>";
        }
        if (!Shades.TryGetValue(name, out var colours))
            return "";
        var stops = colours.Select((colour, i) => $"<stop offset='{100 * i / (colours.Length - 1)}%' stop-color='{colour}'/>");
        var end = topDown ? "x2='0' y2='1'" : "x2='1' y2='0'";
        return $"<linearGradient id='{name}{use.Groups[2]}' x1='0' y1='0' {end}>{string.Concat(stops)}</linearGradient>";
    }
}
