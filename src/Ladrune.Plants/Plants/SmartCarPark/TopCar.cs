/*
 * Makes the node of one car: four bodies, a small zone, a physics body and the carro_67 that
 * drives it. The scene passes Make to the plant, which calls it for each arrival. The bodies start
 * hidden and are also handed to the behaviour, which shows one of them when it starts.
 */
namespace Ladrune.Plants.SmartCarPark;

/// <summary>A car seen from above, facing left, with its four bodies: red, police, taxi and blue; its behaviour shows one.</summary>
static class TopCar
{
    public const float Length = 112;

    public static Node Make(Maquina_67 plant, CarParkRoutes routes)
    {
        // The order counts, since the behaviour picks by index: it draws 0 to 4 and turns 0 and 1
        // into the first body, so red comes twice as often as each of the others.
        Node[] bodies =
        [
            Paintwork(Finish.Red, ""),
            Paintwork(Finish.White, $"<rect x='-4' y='-16' width='10' height='32' rx='2' fill='#4C90F7' {PlantArt.Outlined}/><rect x='-4' y='-4' width='10' height='8' fill='#F0625A'/>"),
            Paintwork(Finish.Yellow, $"<rect x='-2' y='-12' width='12' height='24' rx='2' fill='#36424F' {PlantArt.Outlined}/>"),
            Paintwork(Finish.Blue, ""),
        ];
        var car = new Node { Tag = SmartCarParkZones.Carro, Position = CarParkRoutes.Arrival, Behaviours = { new Zone(6, 6), new Body() } };
        foreach (var body in bodies)
            car.Add(body);
        car.Attach(new carro_67(plant, routes, bodies));
        return car;
    }

    static Node Paintwork(Finish paint, string roof) => new()
    {
        Active = false,
        Children = { new Part(PlantArt.Draw(new(-60, -32, 120, 64), $"""
        <ellipse rx='58' ry='30' fill='#1B2533' opacity='.18'/>
        <g {PlantArt.Outlined}>
          <path d='M-56-8q0-20 16-20h76q20 0 20 20v16q0 20-20 20h-76q-16 0-16-20z' fill='{PlantArt.Paint(paint, topDown: true)}'/>
          <path d='M-34-22q4-4 12-4l0 52q-8 0-12-4z' fill='url(#glassV)' stroke-width='2'/>
          <path d='M24-22q6 2 8 8v28q-2 6-8 8z' fill='url(#glassV)' stroke-width='2'/>
          <rect x='-18' y='-20' width='40' height='40' rx='5' fill='{PlantArt.Paint(paint)}' stroke-width='2'/>
        </g>
        <path d='M-56-18h4v8h-4zM-56 10h4v8h-4z' fill='#FFF3B8'/>
        {roof}
        """)) },
    };
}
