namespace Ladrune.Plants.SimpleTrafficLight;

/// <summary>Cars that drive across the stage and come round again, queueing at a line while they may not go.</summary>
/// <param name="cars">In one lane, all facing right.</param>
sealed class Traffic(Car[] cars, float stopLine, Func<bool> mayGo) : Behaviour
{
    const float TopSpeed = 230;
    const float Acceleration = 260;
    const float Braking = 420;
    const float Spacing = Car.Length + 26;
    const float Offstage = (PlantScene.Width + Car.Length) / 2 + 20;

    readonly float[] speeds = new float[cars.Length];

    protected override void Update()
    {
        for (var i = 0; i < cars.Length; i++)
        {
            var room = RoomAhead(cars[i], speeds[i]);
            speeds[i] = Math.Min(Math.Min(TopSpeed, speeds[i] + Acceleration * Delta), MathF.Sqrt(2 * Braking * room));
            cars[i].X += Math.Min(speeds[i] * Delta, room);
            if (cars[i].X > Offstage)
                cars[i].X = -Offstage;
        }
    }

    float RoomAhead(Car car, float speed)
    {
        var room = float.PositiveInfinity;
        foreach (var other in cars)
        {
            if (other.X > car.X)
                room = Math.Min(room, other.X - car.X - Spacing);
        }

        // A car that could not stop even by braking twice as hard drives on.
        var toLine = stopLine - Car.Length / 2 - car.X;
        if (!mayGo() && toLine + 1 >= speed * speed / (4 * Braking))
            room = Math.Min(room, toLine);
        return Math.Max(0, room);
    }
}
