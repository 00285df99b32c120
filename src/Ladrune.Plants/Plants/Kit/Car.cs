/*
 * Draws a car from a body, a driver and two wheels, and turns the wheels from where the car
 * stands. Roll runs every frame and works the angle out afresh from the world matrix, so whatever
 * moves the car need not tell it a speed.
 */
namespace Ladrune.Plants;

/// <summary>
/// A car seen from the side, standing on its node and facing right; a negative <c>Scale.X</c> turns it round. Its wheels
/// roll however it is moved.
/// </summary>
sealed class Car : Node
{
    public const float Length = 190;

    const float WheelRadius = 18;
    /// <summary>
    /// The wheel arches in the body's drawing are centred on -57 and 57 too, so change them
    /// together.
    /// </summary>
    const float Axle = 57;

    /// <summary>The paints that suit a car.</summary>
    public static readonly IReadOnlyList<Finish> Paints =
        [Finish.Red, Finish.Blue, Finish.Yellow, Finish.Green, Finish.White, Finish.Orange];

    readonly Part[] wheels;

    public Car(Finish paint = Finish.Red)
    {
        Add(new Part(PlantArt.Draw(new(-100, -84, 200, 92), $"""
            <ellipse cy='1' rx='96' ry='5' fill='#1B2533' opacity='.2'/>
            <g {PlantArt.Outlined}>
              <path d='M-88-14q-6 0-6-8v-16q0-10 12-12l12-22q4-7 13-7H10q9 0 15 7l20 21l36 6q13 3 13 14v9q0 8-7 8z'
                    fill='{PlantArt.Paint(paint, topDown: true)}'/>
              <path d='M-70-52l9-17q1-2 5-2h27v19zM-22-52v-19H9q5 0 9 4l14 15z' fill='url(#glassV)' stroke-width='2'/>
              <path d='M-25-50v32M36-50q3 14-2 30M-17-43h11M-56-43h11' fill='none' stroke-width='2' stroke-linecap='round'/>
              <path d='M80-41q11 2 13 9H82q-4-3-2-9z' fill='#FFF3B8' stroke-width='1.5'/>
              <path d='M-93-42h10v10h-11z' fill='#FF6B5E' stroke-width='1.5'/>
              <path d='M-96-22H96v8H-96z' fill='#4A586B' stroke-width='2'/>
            </g>
            <path d='M-80-13a23 25 0 1 1 46 0zM34-13a23 25 0 1 1 46 0z' fill='#2A3442'/>
            """)));
        // Kept apart from the body's drawing so that it can be hidden alone.
        Driver = Add(new Part(PlantArt.Draw(new(-16, -72, 28, 20), $"""
            <path d='M-13-53q1-5 9-5t9 5z' fill='#3A4859'/>
            <circle cx='-3' cy='-62' r='6' fill='#E9B58C'/>
            <path d='M-9-60q-2-10 7-9q4 0 5 4q-7-1-8 5z' fill='#5A3A26'/>
            """)));
        wheels = [Add(Part.FromKit("wheel").At(-Axle, WheelRadius)), Add(Part.FromKit("wheel").At(Axle, WheelRadius))];
        Attach(new Hooks { EveryFrame = Roll });
    }

    /// <summary>Hide it in a parked car.</summary>
    public Node Driver { get; }

    void Roll()
    {
        var matrix = WorldMatrix;
        // Dividing by the horizontal scale turns the stage position into the car's own units and
        // flips the sign for a mirrored car, so its wheels still roll the right way. At scale 1,
        // 18 units to the right give -1 radian, about -57 degrees. A scale of 0 would divide by
        // zero, so the angle is then 0.
        var radians = matrix.M11 == 0 ? 0 : -matrix.M31 / matrix.M11 / WheelRadius;
        foreach (var wheel in wheels)
            wheel.Rotation = float.RadiansToDegrees(radians) % 360;
    }
}
