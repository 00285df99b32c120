/*
 * Makes the figure nodes that board and leave a lift car, each drawn from its row in the table of
 * looks. Row n takes its name from the same index in Personas40.Passengers, and the load is later
 * looked up by that index, so the three lists must keep one order. The sequence is lazy and builds
 * new nodes on each enumeration, so a caller enumerates once and keeps the result.
 */
namespace Ladrune.Plants.TwinLifts;

/// <summary>The five passengers' figures, standing side by side on a car's floor.</summary>
static class Passenger
{
    static readonly (float X, float Height, float Width, string Coat)[] Looks =
    [
        (-34, 112, 40, "#7F5AD8"),
        (-8, 104, 24, "#F0625A"),
        (12, 96, 22, "#3DC476"),
        (30, 88, 20, "#FB9B48"),
        (46, 100, 22, "#4C90F7"),
    ];

    /// <summary>All five, hidden until they board.</summary>
    public static IEnumerable<Node> All() => Looks.Select((look, n) => new Node
    {
        Name = Personas40.Passengers[n],
        Active = false,
        Children = { new Part(Figure(look.Height, look.Width, look.Coat)) },
    }.At(look.X, 0));

    static (Art, Vector2) Figure(float height, float width, string coat)
    {
        // This is the head's radius, so it counts twice: a height of 100 gives head 28, legs 36
        // and body 36.
        var head = height * 0.14f;
        var legs = height * 0.36f;
        var body = height - legs - 2 * head;
        return PlantArt.Draw(new(-width / 2 - 3, -height - 3, width + 6, height + 6), $"""
            <g {PlantArt.Outlined}>
              <rect x='{-width / 2 + 3}' y='{-legs}' width='{width / 2 - 4}' height='{legs}' fill='#36424F'/>
              <rect x='{1}' y='{-legs}' width='{width / 2 - 4}' height='{legs}' fill='#36424F'/>
              <rect x='{-width / 2}' y='{-legs - body}' width='{width}' height='{body + 4}' rx='{width / 4}' fill='{coat}'/>
              <circle cy='{-height + head}' r='{head}' fill='#EDBB94'/>
            </g>
            """);
    }
}
