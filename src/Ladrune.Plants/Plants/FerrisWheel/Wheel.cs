using System.Globalization;

namespace Ladrune.Plants.FerrisWheel;

/// <summary>The turning part of a Ferris wheel, with its numbered gondolas. Unturned, gondola 1 hangs lowest.</summary>
sealed class Wheel : Node
{
    public const int Gondolas = 8;
    public const float Radius = 200;

    const float Pitch = 360f / Gondolas;
    const float StepSeconds = 1.2f;

    // Red is kept for gondola 1, the one that the platform's sensor sees.
    static readonly Finish[] Paints =
        [Finish.Red, Finish.Blue, Finish.Yellow, Finish.Green, Finish.Blue, Finish.Yellow, Finish.Green, Finish.Blue];

    readonly Node[] hangers;

    /// <param name="turning">While it holds, the gondolas rock and the rim's bulbs are lit.</param>
    public Wheel(Func<bool> turning)
    {
        Add(new Part(FerrisWheelScene.Index, "wheel"));
        Add(new Part(FerrisWheelScene.Index, "bulbs")).When = turning;
        hangers = [.. Enumerable.Range(0, Gondolas).Select(place => Add(Hanger(place, turning)))];
    }

    public Node FirstHanger => hangers[0];

    /// <summary>The name of a station's state and of its trigger.</summary>
    public static string Station(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives it an animator with a state for each station, from the one where it stands to the eighth. At each, the gondola
    /// of that number hangs lowest; station 0 is a whole turn before the eighth.
    /// </summary>
    public Animator AnimateStations(int first)
    {
        Rotation = (first - 1) * Pitch;
        var animator = new Animator(Station(first));
        for (var station = first; station <= Gondolas; station++)
        {
            var angle = (station - 1) * Pitch;

            // It sets out from the nearest equal angle, so that 8 to 1 is one step and not seven back.
            animator[Station(station)] = new Pose(StepSeconds)
                .Set(() => angle + MathF.IEEERemainder(Rotation - angle, 360), value => Rotation = value, angle);
            animator.OnTriggers(Station(station));
        }
        return Attach(animator);
    }

    static Part Gondola(Finish paint) => new(PlantArt.Draw(new(-40, -10, 80, 84), $"""
        <path d='M-20 44q0-7 9-7t9 7zM3 44q0-6 8-6t8 6z' fill='#5B6878'/>
        <circle cx='-11' cy='32' r='6.5' fill='#E9B58C'/>
        <circle cx='11' cy='33' r='6' fill='#B97F55'/>
        <path d='M-18 32a7 7.5 0 0 1 14 0q-7-5-14 0M5 33a6 7 0 0 1 12 0q-6-5-12 0' fill='#4A3020'/>
        <g {PlantArt.Outlined} fill='{PlantArt.Paint(paint, topDown: true)}'>
          <path d='M0 0v8M-27 20v24M27 20v24'/>
          <path d='M-35 21Q-26 7 0 7T35 21z'/>
          <path d='M-35 43H35q0 27-18 27H-17q-18 0-18-27z'/>
          <circle r='6' fill='url(#steel)'/>
        </g>
        """));

    Node Hanger(int place, Func<bool> turning)
    {
        var number = new Caption(Station(place + 1)) { Font = new(24, Face.Bold), Y = -56 };
        if (Paints[place] != Finish.Yellow)
            number.Color = Color.White;
        var gondola = new Node { Children = { Gondola(Paints[place]), number } };
        var rocking = new Animator("base")
        {
            ["base"] = new Pose(0.6f).Turn(gondola, 0),
            ["balance"] = new Clip(2.4f, loop: true).Track(time => gondola.Rotation = 6 * MathF.Sin(time / 2.4f * MathF.Tau)),
        };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place * Pitch));
        return new Node { Children = { gondola }, Behaviours = { rocking, new Canasta1(this, rocking, turning) } }
            .At(-sin * Radius, -cos * Radius);
    }
}
