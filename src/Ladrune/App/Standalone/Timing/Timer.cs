namespace Ladrune.App.Standalone.Timing;

/// <summary>
/// Shows the seconds of a short wait, then swaps them for a close button when less than one is left. It runs once.
/// </summary>
sealed class Timer(int min, int seg, Label tiempo, Node TIME, Node CLOSE) : Behaviour
{
    float restante = seg + 60 * min;
    int shownSeconds = -1;

    protected override void Awake() => (TIME.Active, CLOSE.Active) = (true, false);

    protected override void Update()
    {
        restante -= Delta;
        if (shownSeconds != (int)restante)
        {
            shownSeconds = (int)restante;
            tiempo.Text = $"{shownSeconds % 60:00}";
        }
        if (restante < 1)
            (Enabled, TIME.Active, CLOSE.Active) = (false, false, true);
    }
}
