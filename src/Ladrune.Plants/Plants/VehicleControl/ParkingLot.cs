namespace Ladrune.Plants.VehicleControl;

/// <summary>
/// A car park seen from above: four numbered spaces on each side of a two-lane aisle, an entrance barrier and an exit
/// barrier at the foot of the aisle, and the one-way street that the cars come along.
/// </summary>
sealed class ParkingLot : Node
{
    public const int Index = 42;
    public const int Spaces = 8;

    /// <summary>The aisle's up lane, from the entrance, and its down lane, to the exit.</summary>
    public const float InLane = -50;
    public const float OutLane = 50;

    public const float Street = -232;
    public const float BarrierY = -112;
    public const float HeadX = 270;
    const float BayX = 195;
    const float OffStage = 560;

    /// <summary>Where the first waiting car stands, at the entrance barrier, and then the street behind it.</summary>
    static readonly Vector2[] Queue = [new(InLane, -156), new(-190, Street), new(-330, Street), new(-470, Street)];

    public ParkingLot()
    {
        Add(new Part(Index, "lot"));
        for (var space = 1; space <= Spaces; space++)
        {
            var (side, y) = (SideOf(space), RowOf(space));
            Add(new Caption($"{space}") { Font = new(30, Face.Bold), Color = Color.White.Fade(0.85f) }.At(side * 130, y));
        }
        Entrance = Add(new LotBarrier(opensLeft: false).At(InLane - 48, BarrierY));
        Exit = Add(new LotBarrier(opensLeft: true).At(OutLane + 48, BarrierY));
        Finish[] paints = [Finish.Red, Finish.Blue, Finish.White, Finish.Green, Finish.Orange, Finish.Blue, Finish.Red, Finish.White];
        Cars = [.. paints.Select(paint => Add(new ParkingCar(paint) { Active = false })), Add(new ParkingCar(Finish.Yellow, taxi: true) { Active = false })];
    }

    public LotBarrier Entrance { get; }

    public LotBarrier Exit { get; }

    /// <summary>Cars 1 to 8, which belong to the spaces of their numbers, and the taxi, which only drops people off.</summary>
    public IReadOnlyList<ParkingCar> Cars { get; }

    public ParkingCar Car(int number) => Cars[number - 1];

    /// <summary>Spaces 1 to 4 lie on the left of the aisle, 5 to 8 on the right; 1 and 5 are the furthest up.</summary>
    public static int SideOf(int space) => space <= 4 ? -1 : 1;

    public static float RowOf(int space) => 192 - 84 * ((space - 1) % 4);

    /// <summary>Where a space's head stands, by the wall: its sensor and its guide light are there.</summary>
    public static Vector2 HeadOf(int space) => new(SideOf(space) * HeadX, RowOf(space));

    /// <summary>A new car turns into the street beyond the stage's left edge.</summary>
    public static void Arrive(ParkingCar car, int number)
    {
        car.Place(new(-OffStage, Street), 0);
        if (number == 9)
            car.Drive(1.2f, (new(-260, Street), false), (new(-260, -168), false));
    }

    /// <summary>The waiting cars, in the order they came, move up the queue to the barrier.</summary>
    public static void Line(IEnumerable<ParkingCar> waiting)
    {
        foreach (var (place, car) in waiting.Index())
        {
            var spot = Queue[Math.Min(place, Queue.Length - 1)];
            if (car.Goal == spot)
                continue;
            if (place == 0)
                car.Drive(1, (new(InLane, Street), false), (spot, false));
            else
                car.Drive(1, (spot, false));
        }
    }

    /// <summary>Up the aisle, then nose first into a space on the right or backwards into one on the left.</summary>
    public static void Park(ParkingCar car, int space, float seconds)
    {
        var (side, y) = (SideOf(space), RowOf(space));
        List<(Vector2, bool)> way = [];
        if (car.Position.Y < Street + 30)
            way.Add((new(InLane, Street), false));
        way.Add((new(InLane, y), false));
        way.Add((new(side * BayX, y), side < 0));
        car.Drive(seconds, [.. way]);
    }

    /// <summary>Out of the space, down the exit lane, under the barrier and off along the street.</summary>
    public static void Leave(ParkingCar car, int space, float seconds)
    {
        var y = RowOf(space);
        if (SideOf(space) < 0)
            car.Drive(seconds, (new(OutLane, y), false), (new(OutLane, Street), false), (new(OffStage, Street), false));
        else
            car.Drive(seconds, (new(OutLane, y), true), (new(OutLane, Street), false), (new(OffStage, Street), false));
    }
}

/// <summary>A barrier seen from above: a cabinet beside the lane and a striped boom that swings up out of the way.</summary>
sealed class LotBarrier : Node
{
    const float Reach = 84;
    const float Seconds = 1;

    readonly Node boom;
    float lift;

    public LotBarrier(bool opensLeft)
    {
        var sense = opensLeft ? -1 : 1;
        boom = Add(new Part(PlantArt.Draw(new(-8, -9, Reach + 12, 18), $"""
            <rect y='-5' width='{Reach}' height='10' rx='3' fill='#FFFFFF'/>
            <path d='M{Reach} 0H4' stroke='#E0403A' stroke-width='10' stroke-dasharray='14'/>
            <rect y='-5' width='{Reach}' height='10' rx='3' fill='none' {PlantArt.Outlined}/>
            """)) { Scale = new(sense, 1) });
        Add(new Part(PlantArt.Draw(new(-18, -18, 36, 36), $"""
            <rect x='-15' y='-15' width='30' height='30' rx='4' fill='{PlantArt.Paint(Finish.Yellow, topDown: true)}' {PlantArt.Outlined}/>
            <circle r='7' fill='url(#steel)' {PlantArt.Outlined}/>
            """)));
        Sense = sense;
        Attach(new Hooks { EveryFrame = Swing });
    }

    /// <summary>Whether the program holds it up.</summary>
    public Func<bool> Raised { get; set; } = () => false;

    /// <summary>Called as the boom reaches the top.</summary>
    public Action? Arrived { get; set; }

    /// <summary>Up far enough for a car to pass.</summary>
    public bool IsUp => lift > 0.98f;

    float Sense { get; }

    /// <summary>Straight down across the lane at once.</summary>
    public void Lower()
    {
        lift = 0;
        boom.Rotation = 0;
    }

    void Swing()
    {
        var was = lift;
        lift = Math.Clamp(lift + (Raised() ? 1 : -1) * World.Delta / Seconds, 0, 1);
        if (lift == 1 && was < 1)
            Arrived?.Invoke();
        boom.Rotation = Sense * 80 * lift;
    }
}
