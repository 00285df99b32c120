namespace Ladrune.Plants.Drivers;

/// <summary>
/// A slide that two coils work, one each way, through a valve that holds: it goes the way of the coil that came on last
/// and stays where it got to when both are off; coils that come on together send it on its working stroke. Stopped, the
/// machine goes back to rest.
/// </summary>
/// <param name="show">Handed the extension, from 0 at rest to 1 at the end of the working stroke, whenever it moves.</param>
sealed class Slide(Drive work, Drive back, Action<float> show, float seconds = 0.5f) : Behaviour
{
    float extension;
    bool working;
    bool workWasOn;
    bool backWasOn;

    public float Extension => extension;

    protected override void Update()
    {
        if (back.IsOn && !backWasOn)
            working = false;
        if (work.IsOn && !workWasOn)
            working = true;
        (workWasOn, backWasOn) = (work.IsOn, back.IsOn);

        var target = !PlantScene.Wired.Running ? 0 : work.IsOn || back.IsOn ? (working ? 1 : 0) : extension;
        var next = target > extension ? MathF.Min(target, extension + Delta / seconds) : MathF.Max(target, extension - Delta / seconds);
        if (next != extension)
            show(extension = next);
    }
}
