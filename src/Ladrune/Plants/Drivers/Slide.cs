namespace Ladrune.Plants.Drivers;

/// <summary>
/// A slide that two coils work, one each way, through a valve that holds: it travels while one of them is on and stays
/// where it got to when both are off; with both on, the working coil wins. Stopped, the machine goes back to rest.
/// </summary>
/// <param name="show">Handed the extension, from 0 at rest to 1 at the end of the working stroke, whenever it moves.</param>
sealed class Slide(Drive work, Drive back, Action<float> show, float seconds = 0.5f) : Behaviour
{
    float extension;

    public float Extension => extension;

    protected override void Update()
    {
        var target = work.IsOn ? 1 : back.IsOn || !PlantScene.Wired.Running ? 0 : extension;
        var next = target > extension ? MathF.Min(target, extension + Delta / seconds) : MathF.Max(target, extension - Delta / seconds);
        if (next != extension)
            show(extension = next);
    }
}
